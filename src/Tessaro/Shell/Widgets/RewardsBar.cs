/*
 * Keeps the coins, the reward buttons and their news dots in step with the profile and with
 * events. A concrete bar must call LayOutRewards before anything else here, since it alone fills
 * the widget fields that these methods use. OnCreate subscribes to the events, and CatchUp sets
 * the wheel and the offer from the profile, for whatever happened while no event was followed.
 * From then on the handlers make the same changes, those of the two timers only while
 * FollowsTimers is true.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Meta.Achievements;
using Tessaro.Meta.DailyGift;
using Tessaro.Meta.Offers;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell.Widgets;

/// <summary>What the menu's and the games' top bars share: the coins, and the ways to the rewards with their news.</summary>
public abstract partial class RewardsBar : SkinnedUI
{
    protected CoinPill coins = null!;
    protected BarIcon achievements = null!;
    protected BarIcon luckySpin = null!;
    protected BarIcon specialOffer = null!;
    protected TimerPill luckySpinTimer = null!;
    protected TimerPill specialOfferTimer = null!;

    /// <summary>While false, the events of the wheel and of the offer are lost.</summary>
    protected virtual bool FollowsTimers => true;

    public Vector3 GetGoldPosition() => coins.GoldPosition;

    public void SetGoldText(long amount) => coins.SetGoldText(amount);

    public void ShowIcNotiAchievement() =>
        achievements.Badge.Object.Active = Profile.AchievementProfile.AchievementBaseNotification.Count > 0;

    public void HideIcon() => achievements.Badge.Object.Active = false;

    public void ShowShopPanel()
    {
        // Asks only Allows, so this tap makes no sound here, unlike the wheel's and the offer's,
        // which go through Accept.
        if (TapGuard.Allows)
        {
            Panels.ShopUIPanel.UiElement.ShowUiElement();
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
            // Cleared before ShowOfferNotice, which reads it; the other way round the dot would
            // stay on after the offer was seen.
            Profile.SpecialOfferProfile.IsNewDay = false;
            ShowOfferNotice();
        }
    }

    protected override void OnCreate()
    {
        Listen<LuckySpinCountDownEvent>(OnLuckySpinCountDownEvent);
        Listen<SpecialOfferTimeStart>(OnSpecialOffetTimeStart);
        Listen<SpecialOfferTimeChangeEvent>(OnSpecialOfferTimeChangeCallback);
        Listen<SpecialOfferTimeFinish>(OnSpecialOfferTimeFinish);
        Listen<AchievementNotiEvent>(OnAchievementNotiEvent);
        Listen<DailyGiftEvent>(OnDailyGiftEvent);
    }

    /// <summary>Shows the wheel and the offer as they stand in the profile.</summary>
    protected void CatchUp()
    {
        // With isOver true, a spin that is already due also empties the pill instead of leaving an
        // old time on it.
        ShowCoolDown(Profile.CurrentTimeSpin, isOver: true);
        specialOffer.Object.Active = Profile.SpecialOfferProfile.SpecialOfferIsRunning;
        ShowOfferNotice();
    }

    /// <summary>A player on the first level is not yet pointed to the wheel.</summary>
    protected void ShowCoolDown(long secondsLeft, bool isOver)
    {
        // PlayerLevel counts from 0. At level 3 with 90 seconds left, the pill shows the time and
        // the dot is off; at 0 the dot comes on, but the pill is cleared only if isOver is true.
        luckySpin.Badge.Object.Active = secondsLeft <= 0 && Profile.PlayerLevel > 0;
        if (secondsLeft > 0)
        {
            luckySpinTimer.Show(secondsLeft);
        }
        else if (isOver)
        {
            luckySpinTimer.Clear();
        }
    }

    protected virtual void ShowOfferNotice() => specialOffer.Badge.Object.Active = Profile.SpecialOfferProfile.IsNewDay;

    protected void PaintRewards(Color icons, Color timers)
    {
        achievements.Icon.Color = luckySpin.Icon.Color = specialOffer.Icon.Color = icons;
        luckySpinTimer.Background.Color = specialOfferTimer.Background.Color = timers;
        luckySpinTimer.Text.Color = specialOfferTimer.Text.Color = Skin.ColorUI[ColorMain.Color_Text_Time];
    }

    /// <summary>A hook: the menu's bar looks for a waiting gift in every frame.</summary>
    private void OnDailyGiftEvent(DailyGiftEvent e)
    {
    }

    private void OnLuckySpinCountDownEvent(LuckySpinCountDownEvent e)
    {
        if (FollowsTimers)
        {
            ShowCoolDown(e.CoolDownTimeCurrentEvent, e.FinishedCooldownTimeEvent);
        }
    }

    private void OnSpecialOfferTimeChangeCallback(SpecialOfferTimeChangeEvent e)
    {
        if (FollowsTimers)
        {
            specialOfferTimer.Show(e.TimeCurrent);
        }
    }

    private void OnSpecialOffetTimeStart(SpecialOfferTimeStart e)
    {
        if (FollowsTimers)
        {
            // The pill's background comes on at once, while its text waits for the next change
            // event.
            specialOffer.Object.Active = specialOfferTimer.Background.Enabled = true;
            ShowOfferNotice();
        }
    }

    private void OnSpecialOfferTimeFinish(SpecialOfferTimeFinish e)
    {
        if (FollowsTimers)
        {
            specialOffer.Object.Active = false;
            // Also empties the text, so that the next start does not open on the last time of this
            // run.
            specialOfferTimer.Clear();
        }
    }

    /// <summary>
    /// Not held back by FollowsTimers: achievement news reaches the bar even while it ignores the
    /// timers.
    /// </summary>
    private void OnAchievementNotiEvent(AchievementNotiEvent e) => achievements.Badge.Object.Active = e.Count > 0;
}
