using Tessaro.Core.Audio;
using Tessaro.Core.Data;
using Tessaro.Core.Player;
using Tessaro.Services.Ads;
using Tessaro.Shell.Widgets;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus;

/// <summary>A tile of the main menu: an open game, a locked one, or one that is still to come.</summary>
public sealed partial class GameItemUI : Component
{
    private const float WiggleDegrees = -5;
    private const float WiggleSeconds = 0.4f;
    private const float WiggleRest = 5;

    /// <summary>Added to the rest for each step of the game id, so that the icons drift apart.</summary>
    private const float WiggleDrift = 0.2f;

    private GameItemInfo info = GameItemInfo.Empty;
    private int itemIndex;
    private bool isUnlock;
    private Tween? boosterIconAnim;

    private static MainMenuController Menu => MainMenuController.Instance;

    private Image SmallShadow => int.IsEvenInteger(info.Id) ? imageSmall1 : imageSmall2;

    public void SetInfo(GameItemInfo game, int index)
    {
        Fill(game, index);
        ShowUnlocked(Profile.GetUnLockGameId(game.Id) > GameAccess.Locked);
        iconNew.Object.Active = Profile.GetUnLockGameStatusId(game.Id) == GameStatus.New;
        textLevel.Text = Profile.GetBestScore(game.Id);
        textAchievemnt.Text = Profile.GetUnLockMode(game.Id);
        imageLare.Sprite = SmallShadow.Sprite = Skin.SpriteGameIconShadow[index];
        boosterIconAnim = GetBoosterIconSequence().Delayed(WiggleRest).Looping();
    }

    public void SetCommingSoon(GameItemInfo game, int index)
    {
        Fill(game, index);
        ShowUnlocked(false);
        iconNew.Object.Active = false;
    }

    /// <summary>The tap. Even one that is refused is heard.</summary>
    public void GotoLevelInfoScene()
    {
        Sound.PlayOneShot(SoundType.SO_Press);
        if (!TapGuard.Allows || !info.UnLock)
        {
            return;
        }

        if (!isUnlock)
        {
            StartRoutine(CoCheckUnlock());
            return;
        }

        Menu.Locked.Active = true;
        AdManager.RequestFullAd(GoToLevelScene);
    }

    public void GoToLevelScene()
    {
        Game.indexGame = info.Order;

        // On the hub, because a tile's routines end when it scrolls out of view.
        Menu.MainHub.StartRoutine(Menu.MainHub.IeGoToLevelScene(info.Id));
    }

    /// <summary>What every look has. It also clears what the tile showed for its last entry.</summary>
    private void Fill(GameItemInfo game, int index)
    {
        info = game;
        itemIndex = index;
        buttonChangeImage.Object.Name = game.UnLock ? game.GameId.ToString() : "ComingSoon";
        gameName.Localize(game.Name);
        iconGame.Sprite = game.sprite;
        imageLare.Sprite = imageSmall1.Sprite = imageSmall2.Sprite = null;
        boosterIconAnim?.Kill();
        iconGame.Object.Turned(0);
        Recolor();
    }

    private void ShowUnlocked(bool unlocked)
    {
        isUnlock = Locked.Active = unlocked;
        iconLock.Enabled = bg_lock.Enabled = !unlocked;
        gameName.Object.AnchoredPosition = gameName.Object.AnchoredPosition with { Y = unlocked ? NameRise : 0 };
    }

    private void Recolor()
    {
        bg.Color = Skin.ColorGameItemUI[itemIndex];
        buttonChangeImage.SetColorImageOff(bg.Color);
        imageLare.Color = SmallShadow.Color = Skin.ColorGameIconShadow[itemIndex];
    }

    private Sequence GetBoosterIconSequence() => Tweens.Sequence(iconGame)
        .Then(iconGame.Object.PunchRotation(WiggleDegrees, WiggleSeconds))
        .ThenWait(WiggleRest + (WiggleDrift * info.Id) + WiggleSeconds);
}
