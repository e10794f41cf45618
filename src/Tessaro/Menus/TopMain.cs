using Tessaro.Core;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using Tessaro.Shell.Widgets;

namespace Tessaro.Menus;

/// <summary>The main menu's top bar: the player's level and coins, and the ways to the rewards.</summary>
public sealed partial class TopMain : SkinnedUI
{
    private const float PopInSeconds = 0.3f;
    private const float PopOutSeconds = 0.2f;

    private static PlayerProfile Profile => GameManager.Instance.PlayerProfile;

    private static GameUIManager Panels => GameUIManager.Instance;

    /// <summary>The buttons that pop in, each with its delay.</summary>
    private (SceneObject Button, float Delay)[] PoppingButtons =>
        [(dailygift.Object, 0.9f), (luckySpin.Object, 1.1f), (specialOffer.Object, 1.3f)];

    public Vector3 GetGoldPosition() => coins.GoldPosition;

    public Vector3 GetLevelPosition() => levelBar.Disc.Object.Position;

    public void SetGoldText(long amount) => coins.SetGoldText(amount);

    public void ShowButton()
    {
        gold.MoveOut();
        level.MoveOut();
        Array.ForEach(PoppingButtons, popping => popping.Button.Scaled(0).KillTweens());
        After(Wait.EndOfFrame, () =>
        {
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
            button.KillTweens();
            button.ScaleTo(0, PopOutSeconds);
        }
    });

    public void ShowShopPanel()
    {
        if (TapGuard.Allows)
        {
            Panels.ShopUIPanel.UiElement.ShowUiElement();
        }
    }

    /// <summary>The menu makes way. The achievement screen brings it back when it closes.</summary>
    public void ShowAchievement()
    {
        if (TapGuard.Accept())
        {
            var menu = MainMenuController.Instance;
            Panels.AchievementUI.UiElement.ShowUiElement();
            menu.HideAllMenu();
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
            ShowOfferNotice();
        }
    }

    public override void ChangeSkin()
    {
        var colors = Skin.ColorUI;
        SpriteBgTopbar.Color = colors[ColorMain.Background_Top];
        levelBar.Paint(colors[ColorMain.Background_Slide_Level], colors[ColorMain.Background_Slide_Values]);
        (coins.Background.Color, coins.Count.Color) = (colors[ColorMain.Background_Coin], colors[ColorMain.Color_Text_Time]);
        foreach (var icon in new[] { dailygift, luckySpin, specialOffer, achievements })
        {
            icon.Icon.Color = colors[ColorMain.Color_Icon_Top];
        }

        foreach (var timer in new[] { luckySpinTimer, specialOfferTimer })
        {
            timer.Text.Color = colors[ColorMain.Color_Text_Time];
            timer.Background.Color = colors[ColorMain.Background_Color_TopBar_Time];
        }
    }

    protected override void OnStart()
    {
        levelBar.ShowPlayer();
        ShowCoolDown(Profile.CurrentTimeSpin, isOver: true);
        ShowButton();
        specialOffer.Object.Active = Profile.SpecialOfferProfile.SpecialOfferIsRunning;
        ShowOfferNotice();
        CheckNotificationAchievement();
        base.OnStart();
    }
}
