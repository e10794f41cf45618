using Tessaro.Core;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using Tessaro.Shell.Widgets;

namespace Tessaro.Shell;

/// <summary>The bar above every game: the level's caption, the coins, and the ways to the rewards.</summary>
public sealed partial class TopBarInGame : SkinnedUI
{
    private const float PopSeconds = 0.2f;

    private Image topBar = null!;
    private Label textLevel = null!;
    private CoinPill coins = null!;
    private SlidingGroup gold = null!;
    private SlidingGroup level = null!;
    private BarIcon achievements = null!;
    private BarIcon luckySpin = null!;
    private BarIcon specialOffer = null!;
    private TimerPill luckySpinTimer = null!;
    private TimerPill specialOfferTimer = null!;

    private static PlayerProfile Profile => GameManager.Instance.PlayerProfile;

    private static GameUIManager Panels => GameUIManager.Instance;

    private BarIcon[] IconTop => [achievements, luckySpin, specialOffer];

    /// <summary>The caption does not follow the current level by itself, since that moves on as soon as a level is won.</summary>
    public void SetLevelText() => textLevel.Localize(LevelCaption.Of(GameManager.Instance.currentLevel));

    public Vector3 GetGoldPosition() => coins.GoldPosition;

    public void SetGoldText(long amount) => coins.SetGoldText(amount);

    public void SetNotificationLuckySpin()
    {
        if (Profile.CurrentTimeSpin <= 0)
        {
            OfferFreeSpin();
        }
    }

    public void ShowIcNotiAchievement() =>
        achievements.Badge.Object.Active = Profile.AchievementProfile.AchievementBaseNotification.Count > 0;

    public void HideIcon() => achievements.Badge.Object.Active = false;

    public void ShowAchievement()
    {
        if (TapGuard.Accept())
        {
            Panels.AchievementUI.UiElement.ShowUiElement();
        }
    }

    public void ShowLuckySpin()
    {
        if (TapGuard.Accept())
        {
            Panels.LuckySpinUI.UiElement.ShowUiElement();
        }
    }

    public void ShowSpecialOffer()
    {
        if (TapGuard.Accept())
        {
            Panels.SpecialOfferPanel.ShowUiElement();
            Profile.SpecialOfferProfile.IsNewDay = false;
            specialOffer.Badge.Enabled = false;
        }
    }

    public void ShowShopPanel()
    {
        if (TapGuard.Allows)
        {
            Panels.ShopUIPanel.UiElement.ShowUiElement();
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

    public void InitPos() => After(WaitUtils.Wait0p35Sec, () =>
    {
        gold.SlideIn(delay: 0.2f);
        level.SlideIn(delay: 0.3f);
        foreach (var (position, icon) in IconTop.Index())
        {
            icon.Object.ScaleTo(1, PopSeconds).Delayed(0.4f + (0.1f * position)).Eased(Ease.OutSine);
        }
    });

    public void HideButton() => After(WaitUtils.WaitForFrame, () =>
    {
        gold.SlideOut();
        level.SlideOut();
        foreach (var icon in IconTop)
        {
            icon.Object.ScaleTo(0, PopSeconds);
        }
    });

    public override void ChangeSkin()
    {
        var colors = Skin.ColorUI;
        topBar.Color = colors[ColorMain.Color_Background_Top_In_Game];
        coins.Background.Color = colors[ColorMain.Color_Background_Coin_Shop_TopBar];
        coins.Count.Color = colors[ColorMain.Color_Text_Coin_Shop_TopBar];
        foreach (var icon in IconTop)
        {
            icon.Icon.Color = colors[ColorMain.Color_Icon_Top_In_Game];
        }

        foreach (var timer in new[] { luckySpinTimer, specialOfferTimer })
        {
            timer.Text.Color = colors[ColorMain.Color_Text_Time];
            timer.Background.Color = colors[ColorMain.Color_Background_Time_Top_In_Game];
        }
    }

    protected override void OnStart()
    {
        SetLevelText();
        ShowIcNotiAchievement();
        CatchUp();
        base.OnStart();
    }

    protected override void OnInAnimationStart() => CatchUp();

    protected override void OnOutAnimationStart() => HideButton();
}
