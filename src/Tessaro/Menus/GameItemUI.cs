using Tessaro.Core.Audio;
using Tessaro.Core.Data;
using Tessaro.Core.Player;
using Tessaro.Platform.Localization;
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
    private int intOrder;
    private bool isNew;
    private bool isUnlock;
    private Tween? boosterIconAnim;

    private static MainMenuController Menu => MainMenuController.Instance;

    private Image SmallShadow => int.IsEvenInteger(info.Id) ? imageSmall1 : imageSmall2;

    public void SetInfo(GameItemInfo game, int index)
    {
        Fill(game, index);
        intOrder = game.Order;
        ShowUnlocked(Profile.GetUnLockGameId(game.Id) > GameAccess.Locked);
        isNew = Profile.GetUnLockGameStatusId(game.Id) == GameStatus.New;
        iconNew.Object.Active = isNew;
        textLevel.Text = Profile.GetBestScore(game.Id);
        textAchievemnt.Text = Profile.GetUnLockMode(game.Id);
        imageLare.Sprite = SmallShadow.Sprite = Skin.SpriteGameIconShadow[index];
        StartRoutine(CoShowRandomBooster());
    }

    public void SetCommingSoon(GameItemInfo game, int index)
    {
        Fill(game, index);
        ShowUnlocked(false);
        isNew = iconNew.Object.Active = false;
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

    // On the hub, because a tile's routines end when it scrolls out of view.
    public void GoToLevelScene() => Menu.MainHub.StartRoutine(IeGoToLevelScene());

    /// <summary>Leaves for the levels of this tile's game, which the level scene colours by the tile's place.</summary>
    public IEnumerator<Wait> IeGoToLevelScene()
    {
        Game.indexGame = intOrder;
        return Menu.MainHub.IeGoToLevelScene(info.Id);
    }

    /// <summary>Celebrates the game that this tile has just unlocked.</summary>
    public IEnumerator<Wait> IeShowSucess()
    {
        _ = Menu.UnLockedGame;
        return Menu.MainHub.IeShowSucess();
    }

    /// <summary>Does nothing: the name follows the language by its key.</summary>
    public void OnLocalize()
    {
    }

    protected override void OnStart() => Texts.OnLanguageChange(this, OnLocalize);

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
        boosterIconAnim = null;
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

    /// <summary>A new skin reaches the small shadow and the pressed colour; the tile and its large shadow keep theirs.</summary>
    private void OnChangeSkinEvent()
    {
        if (info == GameItemInfo.Empty)
        {
            return;
        }

        SmallShadow.Color = Skin.ColorGameIconShadow[itemIndex];
        buttonChangeImage.SetColorImageOff(Skin.ColorGameItemUI[itemIndex]);
    }

    /// <summary>
    /// The icon wiggles now and then, from a little after the tile is filled. A tile that is filled again keeps its
    /// wiggle. The wiggle is made at once and waits out its delay itself, so that the menu at rest makes no garbage.
    /// </summary>
    private IEnumerator<Wait> CoShowRandomBooster()
    {
        boosterIconAnim ??= GetBoosterIconSequence().Delayed(WiggleRest).Looping();
        yield break;
    }

    private Sequence GetBoosterIconSequence() => Tweens.Sequence(iconGame)
        .Then(iconGame.Object.PunchRotation(WiggleDegrees, WiggleSeconds))
        .ThenWait(WiggleRest + (WiggleDrift * info.Id) + WiggleSeconds);
}
