/*
 * Drives the main menu's top bar: its entrance and exit, the taps on its buttons, and its colours.
 * OnStart fills the level bar, then calls ShowButton, which hides the moving parts at once and
 * starts their staggered entrance at the end of the frame. HideButton reverses this without
 * delays. Taps on the achievement and gift buttons pass TapGuard before they open a screen.
 */
using Tessaro.Core.Skins;
using Tessaro.Meta.DailyGift;
using Tessaro.Shell.Widgets;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus;

/// <summary>The main menu's top bar: the player's level and coins, and the ways to the rewards.</summary>
public sealed partial class TopMain : RewardsBar
{
    private const float PopInSeconds = 0.3f;
    private const float PopOutSeconds = 0.2f;
    private const float PulseSeconds = 0.3f;
    private const float PulseScale = 1.2f;

    /// <summary>The buttons that pop in, each with its delay.</summary>
    private (SceneObject Button, float Delay)[] PoppingButtons =>
        [(dailygift.Object, 0.9f), (luckySpin.Object, 1.1f), (specialOffer.Object, 1.3f)];

    public Vector3 GetLevelPosition() => levelBar.Disc.Object.Position;

    public void CheckNotificationAchievement() => After(Wait.EndOfFrame, ShowIcNotiAchievement);

    public void ShowButton()
    {
        gold.MoveOut();
        level.MoveOut();
        // Killing the tweens stops an earlier animation from driving the scale away from 0 before
        // the entrance begins.
        Array.ForEach(PoppingButtons, popping => popping.Button.Scaled(0).KillTweens());
        After(Wait.EndOfFrame, () =>
        {
            // Coins come first, then the level, then the buttons. The last button waits 1.3 s and
            // grows for 0.3 s, so the entrance ends about 1.6 s after this point.
            gold.SlideIn(delay: 0.6f);
            level.SlideIn(delay: 0.8f);
            foreach (var (button, delay) in PoppingButtons)
            {
                button.ScaleTo(1, PopInSeconds).Delayed(delay).Eased(Ease.OutSine);
            }
        });
    }

    public void HideButton() => After(Wait.EndOfFrame, () =>
    {
        gold.SlideOut();
        level.SlideOut();
        foreach (var (button, _) in PoppingButtons)
        {
            // A pop-in may still be waiting out its delay. Left alive, it would grow the button
            // again after it had been hidden.
            button.KillTweens();
            button.ScaleTo(0, PopOutSeconds);
        }
    });

    /// <summary>The menu makes way. The achievement screen brings it back when it closes.</summary>
    public void ShowAchievement()
    {
        // A tap that the guard turns down does nothing at all.
        if (TapGuard.Accept())
        {
            var menu = MainMenuController.Instance;
            Panels.AchievementUI.UiElement.ShowUiElement();
            menu.HideAllMenu();
            // The hub is hidden 0.2 s after the screen was asked to show. Visibility is checked
            // then, not at the tap, so a bar that is visible again by that time keeps its hub.
            After(WaitUtils.Wait0p2Sec, () =>
            {
                // Unless the player has turned back already.
                if (!UiElement.isVisible)
                {
                    menu.MainHub.UiElement.Hide(instant: false);
                }
            });
        }
    }

    public void ShowDailyGift()
    {
        if (TapGuard.Accept())
        {
            Panels.DailyGiftUI.ShowDailyGift(Panels.CallbackDailyGift);
        }
    }

    public override void ChangeSkin()
    {
        var colors = Skin.ColorUI;
        SpriteBgTopbar.Color = colors[ColorMain.Background_Top];
        levelBar.Paint(colors[ColorMain.Background_Slide_Level], colors[ColorMain.Background_Slide_Values]);
        coins.Background.Color = colors[ColorMain.Background_Coin];
        coins.Count.Color = colors[ColorMain.Color_Text_Time];
        dailygift.Icon.Color = colors[ColorMain.Color_Icon_Top];
        PaintRewards(colors[ColorMain.Color_Icon_Top], colors[ColorMain.Background_Color_TopBar_Time]);
    }

    protected override void OnStart()
    {
        // The level bar gets its content before ShowButton starts to slide it in.
        levelBar.ShowPlayer();
        CatchUp();
        ShowButton();
        CheckNotificationAchievement();
        base.OnStart();
    }

    // No event announces a claimed gift.
    protected override void OnUpdate() => dailygift.Object.Get<Button>().Interactable = DailyGiftUI.IsGiftWaiting;

    /// <summary>The gift button follows the profile, which only others change.</summary>
    protected override double QuietSeconds(double framework) => double.PositiveInfinity;

    protected override void ShowOfferNotice()
    {
        base.ShowOfferNotice();
        var notice = specialOffer.Badge.Object;
        // Runs for a hidden badge too, so no old pulse goes on and the next one starts from size
        // 1. Active is read after the base call and decides whether to pulse.
        notice.Scaled(1).KillTweens();
        if (notice.Active)
        {
            notice.ScaleTo(PulseScale, PulseSeconds).Swinging();
        }
    }
}
