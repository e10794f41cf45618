/*
 * Keeps the bar's special offer, lucky spin and achievement icons in step with events from the
 * EventManager. The offer and spin handlers do nothing while the bar is hidden, so CatchUp reads
 * the same state from the profile when the bar starts or comes in. Events and CatchUp both end in
 * ShowOffer and ShowCoolDown, which alone decide how those timers and dots look.
 */
using Tessaro.Framework;
using Tessaro.Meta.Achievements;
using Tessaro.Meta.Offers;

namespace Tessaro.Shell;

// The timers follow their events only while the bar is shown.
public sealed partial class TopBarInGame
{
    protected override void OnEnable()
    {
        base.OnEnable();
        var events = EventManager.Instance;
        events.AddListener<LuckySpinCountDownEvent>(OnLuckySpinCountDownEvent);
        events.AddListener<SpecialOfferTimeChangeEvent>(OnSpecialOfferTimeChangeCallback);
        events.AddListener<SpecialOfferTimeFinish>(OnSpecialOfferTimeFinish);
        events.AddListener<SpecialOfferTimeStart>(OnSpecialOffetTimeStart);
        events.AddListener<AchievementNotiEvent>(OnAchievementNotiEvent);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        var events = EventManager.Instance;
        events.RemoveListener<LuckySpinCountDownEvent>(OnLuckySpinCountDownEvent);
        events.RemoveListener<SpecialOfferTimeChangeEvent>(OnSpecialOfferTimeChangeCallback);
        events.RemoveListener<SpecialOfferTimeFinish>(OnSpecialOfferTimeFinish);
        events.RemoveListener<SpecialOfferTimeStart>(OnSpecialOffetTimeStart);
        events.RemoveListener<AchievementNotiEvent>(OnAchievementNotiEvent);
    }

    /// <summary>An offer or a cool-down may have begun or ended while the bar was away.</summary>
    private void CatchUp()
    {
        ShowOffer(Profile.SpecialOfferProfile.SpecialOfferIsRunning);
        // With seconds left, isOver has no effect. With none left, true clears the timer and
        // lights the dot, which covers a cool-down that ended unseen.
        ShowCoolDown(Profile.CurrentTimeSpin, isOver: true);
    }

    private void OnLuckySpinCountDownEvent(LuckySpinCountDownEvent e)
    {
        if (UiElement.isVisible)
        {
            ShowCoolDown(e.CoolDownTimeCurrentEvent, e.FinishedCooldownTimeEvent);
        }
    }

    private void OnSpecialOffetTimeStart(SpecialOfferTimeStart e)
    {
        if (UiElement.isVisible)
        {
            ShowOffer(isRunning: true);
        }
    }

    private void OnSpecialOfferTimeFinish(SpecialOfferTimeFinish e)
    {
        if (UiElement.isVisible)
        {
            ShowOffer(isRunning: false);
        }
    }

    private void OnSpecialOfferTimeChangeCallback(SpecialOfferTimeChangeEvent e)
    {
        if (UiElement.isVisible)
        {
            specialOfferTimer.Show(e.TimeCurrent);
        }
    }

    /// <summary>
    /// Unlike the timers, this dot is updated even while the bar is hidden, as CatchUp does not
    /// restore it.
    /// </summary>
    private void OnAchievementNotiEvent(AchievementNotiEvent e) => achievements.Badge.Object.Active = e.Count > 0;

    private void ShowOffer(bool isRunning)
    {
        specialOffer.Object.Active = isRunning;
        specialOffer.Badge.Enabled = Profile.SpecialOfferProfile.IsNewDay;
        if (!isRunning)
        {
            specialOfferTimer.Clear();
        }
    }

    /// <summary>
    /// The dot has two switches: Enabled follows the cool-down, and the object's Active follows the
    /// player's level. With 90 seconds left the timer shows 90 and the dot is disabled. At 0 with
    /// isOver true the timer is cleared and the dot enabled. At 0 with isOver false only Active is
    /// refreshed.
    /// </summary>
    private void ShowCoolDown(long secondsLeft, bool isOver)
    {
        if (secondsLeft > 0)
        {
            luckySpinTimer.Show(secondsLeft);
            luckySpin.Badge.Enabled = false;
            // Returning here keeps a running countdown from being cleared below.
            return;
        }

        OfferFreeSpin();
        if (isOver)
        {
            luckySpinTimer.Clear();
            luckySpin.Badge.Enabled = true;
        }
    }

    /// <summary>A player on the first level is not yet pointed to the wheel.</summary>
    private void OfferFreeSpin() => luckySpin.Badge.Object.Active = Profile.PlayerLevel > 0;
}
