using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Shell.Widgets;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell;

/// <summary>The bar above every game: the level's caption, the coins, and the ways to the rewards.</summary>
public sealed partial class TopBarInGame : RewardsBar
{
    private const float PopSeconds = 0.2f;
    private const float FirstPopDelay = 0.4f;
    private const float PopInterval = 0.1f;

    private Image topBar = null!;
    private Label textLevel = null!;
    private SlidingGroup gold = null!;
    private SlidingGroup level = null!;

    protected override bool FollowsTimers => UiElement.isVisible;

    private BarIcon[] IconTop => [achievements, luckySpin, specialOffer];

    /// <summary>The caption does not follow the current level by itself, since that moves on as soon as a level is won.</summary>
    public void SetLevelText()
    {
        LanguageFont.Apply(textLevel);
        textLevel.Localize(LevelCaption.Of(Game.currentLevel));
    }

    /// <summary>A running cool-down keeps the dot as its ticks left it.</summary>
    public void SetNotificationLuckySpin()
    {
        if (Profile.CurrentTimeSpin <= 0)
        {
            ShowCoolDown(Profile.CurrentTimeSpin, isOver: false);
        }
    }

    public void ShowAchievement()
    {
        if (TapGuard.Accept())
        {
            Panels.AchievementUI.UiElement.ShowUiElement();
        }
    }

    /// <summary>Puts the bar's parts out of sight, from where <see cref="InitPos"/> brings them in.</summary>
    public void MoveOut()
    {
        gold.MoveOut();
        level.MoveOut();
        foreach (var icon in IconTop)
        {
            icon.Object.KillTweens();
            icon.Object.Scaled(0);
        }
    }

    public void InitPos() => StartRoutine(ShowButton());

    public void HideButton() => StartRoutine(IeHideButton());

    public override void ChangeSkin()
    {
        var colors = Skin.ColorUI;
        topBar.Color = colors[ColorMain.Color_Background_Top_In_Game];
        coins.Background.Color = colors[ColorMain.Color_Background_Coin_Shop_TopBar];
        coins.Count.Color = colors[ColorMain.Color_Text_Coin_Shop_TopBar];
        PaintRewards(colors[ColorMain.Color_Icon_Top_In_Game], colors[ColorMain.Color_Background_Time_Top_In_Game]);
    }

    protected override void OnStart()
    {
        SetLevelText();
        ShowIcNotiAchievement();
        CatchUp();
        base.OnStart();
    }

    // An offer or a cool-down may have begun or ended while the bar was away.
    protected override void OnInAnimationStart() => CatchUp();

    protected override void OnOutAnimationStart() => HideButton();

    private IEnumerator<Wait> ShowButton()
    {
        yield return WaitUtils.Wait0p35Sec;
        gold.SlideIn(delay: 0.2f);
        level.SlideIn(delay: 0.3f);
        foreach (var (position, icon) in IconTop.Index())
        {
            icon.Object.ScaleTo(1, PopSeconds).Delayed(FirstPopDelay + (PopInterval * position)).Eased(Ease.OutSine);
        }
    }

    private IEnumerator<Wait> IeHideButton()
    {
        yield return Wait.EndOfFrame;
        gold.SlideOut();
        level.SlideOut();
        foreach (var icon in IconTop)
        {
            icon.Object.ScaleTo(0, PopSeconds);
        }
    }
}
