/*
 * Keeps the top bar's badges and countdowns in step with events. OnEnable registers the handlers
 * for the wheel, the special offer and the achievements, and OnDestroy removes them. Each handler
 * copies what its event carries into a badge, a timer or a button, while the gift button is polled
 * in OnUpdate instead.
 */
using Tessaro.Framework;
using Tessaro.Meta.Achievements;
using Tessaro.Meta.DailyGift;
using Tessaro.Meta.Offers;

namespace Tessaro.Menus;

// The badges and the countdowns.
public sealed partial class TopMain
{
    private const float PulseSeconds = 0.3f;
    private const float PulseScale = 1.2f;

    /// <summary>
    /// The count is read at the end of the frame, not at the call, so changes made later in the
    /// same frame still show in the badge.
    /// </summary>
    public void CheckNotificationAchievement() => After(Wait.EndOfFrame, () =>
        achievements.Badge.Object.Active = Profile.AchievementProfile.AchievementBaseNotification.Count > 0);

    /// <summary>
    /// Hides the badge without touching the notifications, so the next check or achievement event
    /// with a count above 0 shows it again.
    /// </summary>
    public void HideIcon() => achievements.Badge.Object.Active = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        EventManager.Instance.AddListener<LuckySpinCountDownEvent>(OnSpinCountDown);
        EventManager.Instance.AddListener<SpecialOfferTimeStart>(OnOfferStart);
        EventManager.Instance.AddListener<SpecialOfferTimeChangeEvent>(OnOfferCountDown);
        EventManager.Instance.AddListener<SpecialOfferTimeFinish>(OnOfferFinish);
        EventManager.Instance.AddListener<AchievementNotiEvent>(OnAchievementNews);
    }

    // No event announces a claimed gift.
    protected override void OnUpdate() => dailygift.Object.Get<Button>().Interactable = DailyGiftUI.IsGiftWaiting;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventManager.Instance.RemoveListener<LuckySpinCountDownEvent>(OnSpinCountDown);
        EventManager.Instance.RemoveListener<SpecialOfferTimeStart>(OnOfferStart);
        EventManager.Instance.RemoveListener<SpecialOfferTimeChangeEvent>(OnOfferCountDown);
        EventManager.Instance.RemoveListener<SpecialOfferTimeFinish>(OnOfferFinish);
        EventManager.Instance.RemoveListener<AchievementNotiEvent>(OnAchievementNews);
    }

    /// <summary>A player on the first level is not yet pointed to the wheel.</summary>
    private void ShowCoolDown(long secondsLeft, bool isOver)
    {
        // With 0 seconds left, the badge shows at stored level 1 but not at level 0. With 30
        // seconds left it is hidden at any level.
        luckySpin.Badge.Object.Active = secondsLeft <= 0 && Profile.PlayerLevel > 0;
        if (secondsLeft > 0)
        {
            // Time left is shown whatever isOver says. At 0 the timer is cleared only when isOver
            // is set; otherwise it keeps its last text.
            luckySpinTimer.Show(secondsLeft);
        }
        else if (isOver)
        {
            luckySpinTimer.Clear();
        }
    }

    private void ShowOfferNotice()
    {
        var notice = specialOffer.Badge.Object;
        // Back to full size with no running tween, so repeated calls neither stack pulses nor
        // start one from a half-grown badge.
        notice.Scaled(1).KillTweens();
        notice.Active = Profile.SpecialOfferProfile.IsNewDay;
        if (notice.Active)
        {
            notice.ScaleTo(PulseScale, PulseSeconds).Swinging();
        }
    }

    private void OnSpinCountDown(LuckySpinCountDownEvent e) =>
        ShowCoolDown(e.CoolDownTimeCurrentEvent, e.FinishedCooldownTimeEvent);

    private void OnOfferStart(SpecialOfferTimeStart e) => specialOffer.Object.Active = true;

    private void OnOfferCountDown(SpecialOfferTimeChangeEvent e) => specialOfferTimer.Show(e.TimeCurrent);

    private void OnOfferFinish(SpecialOfferTimeFinish e) => specialOffer.Object.Active = false;

    private void OnAchievementNews(AchievementNotiEvent e) => achievements.Badge.Object.Active = e.Count > 0;
}
