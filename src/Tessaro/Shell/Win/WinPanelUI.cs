using Tessaro.Core.Player;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using Tessaro.Services.Ads;
using Tessaro.Shell.Widgets;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell.Win;

/// <summary>The popup after every win. It counts the win and leads on, and the game builds the next level.</summary>
public sealed partial class WinPanelUI : SkinnedUI
{
    private Image backgroundPopup = null!;
    private Label gameName = null!;
    private Label levelName = null!;
    private GameDisc iconGame1 = null!;
    private GameDisc iconGame2 = null!;
    private GameDisc iconGame3 = null!;
    private ChangeImageButtonClick btnConti = null!;
    private ChangeImageButtonClick btnRetry = null!;
    private ChangeImageButtonClick btnVideoClick = null!;
    private VideoFace btnVideo = null!;
    private ExperienceReveal experience = null!;
    private ShareButton share = null!;
    private FoldingBody body = null!;

    /// <summary>The won level was the last of the last difficulty.</summary>
    private bool isLastLevel;

    private static int WonLevel => Game.currentLevel - 1;

    /// <summary>Opens for the win just recorded, when the current level has already moved past the won one.</summary>
    public void ShowWinPanelUI()
    {
        experience.StopFireworks();
        Panels.BottomInGame.UiElement.Hide(instant: false);
        if (UiElement.isVisible)
        {
            return;
        }

        PrepareReveal();
        ShowWonLevel();
        isLastLevel = Game.IsLastDifficulty
            && WonLevel >= Profile.GetTotalLevelByDifficultyId(Game.currentGameId, Game.currentDifficulty);
        btnRetry.Object.Active = isLastLevel;
        btnConti.Object.Active = !isLastLevel;
        btnConti.Button.Interactable = false;

        var isLevelChange = WinRewards.CountWin();
        Panels.TopBarInGame.SetNotificationLuckySpin();
        StartRoutine(IeShow(isLevelChange));
        UiElement.ShowUiElement();
    }

    public void CheckActiveVideoButton(AdsReadyEvent e) => btnVideo.SetReady(e.IsRewadedAdsReady);

    /// <summary>The win's experience goes to the game's board, and the player's total to the overall one.</summary>
    public void ReportScoreLeaderBoard(EnumExp exp) => WinRewards.ReportScoreLeaderBoard(exp);

    /// <summary>The coins of every level reached and not yet paid, whatever the level given.</summary>
    public int GetGoldReward(int playerLevel) => WinRewards.GetGoldReward();

    public void SetSizeFxFire() => experience.SetSizeFxFire();

    /// <param name="value">A player level counted from 0: the popup shows one more.</param>
    public void SetValueText(int value) => experience.SetValueText(value);

    /// <inheritdoc cref="ExperienceReveal.CurrentValue"/>
    public float CurrentValue(float value) => ExperienceReveal.CurrentValue(value);

    public void SetValueSlide(float value) => experience.SetValueSlide(value);

    public override void ChangeSkin()
    {
        backgroundPopup.Sprite = Skin.BackgroundPopup;
        experience.ChangeSkin(Skin);
        btnConti.Wear(ButtonEnum.Button_6);
        btnRetry.Wear(ButtonEnum.Button_6);
        btnVideoClick.Wear(ButtonEnum.Button_4);
    }

    // The video button keeps the readiness that it opened with, so that it does not change under the finger.
    protected override void OnStart()
    {
        LanguageFont.Apply(levelName, gameName, share.Caption);
        base.OnStart();
    }

    protected override void OnInAnimationStart() => EventManager.Instance.RemoveListener<AdsReadyEvent>(CheckActiveVideoButton);

    protected override void OnInAnimationFinish() => Panels.BackgroundLocked.Active = false;

    protected override void OnOutAnimationStart()
    {
        EventManager.Instance.AddListener<AdsReadyEvent>(CheckActiveVideoButton);
        experience.StopFireworks();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventManager.Instance.RemoveListener<AdsReadyEvent>(CheckActiveVideoButton);
    }

    private void ShowWonLevel()
    {
        LanguageFont.Apply(levelName, gameName);
        gameName.Localize(Game.CurrentGame.Name);
        levelName.Localize(LevelCaption.Of(WonLevel));
        iconGame1.Show(Game.currentGameId);
        iconGame2.Show(Neighbour(2));
        iconGame3.Show(Neighbour(1));

        static int Neighbour(int distance) => Game.currentGameId + distance < Game.GameItemInfoData.GameItemInfos.Count - 1
            ? Game.currentGameId + distance
            : Game.currentGameId - distance;
    }
}
