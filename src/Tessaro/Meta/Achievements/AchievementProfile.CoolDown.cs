using Tessaro.Framework;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta.Achievements;

// The wait between two free spins of the wheel, on the device's clock.
public sealed partial class AchievementProfile
{
    /// <summary>More than a time can gain by being stored as a float.</summary>
    private const int StoredTimeError = TimeUtils.secondsPerMinute;

    private readonly LuckySpinCountDownEvent luckySpinCountDownEvent = new();
    private readonly CountDownProcess spinCountDownProcess = new();

    /// <summary>In the next frame, counts down to the profile's end of the cool-down, or reports that it is over.</summary>
    public void InitLuckySpinCoolDownTime() => Game.After(Wait.NextFrame, ResumeCoolDown);

    private void ResumeCoolDown()
    {
        var now = TimeUtils.Now;
        var left = baseProfile.LastTimePlayerSpinFree - now;

        // An end on another date is stale, unless it is just the other side of midnight.
        var isUnderWay = left > 0 && left <= Game.gameMasterConfig.LuckySpinFreeTimeAffer + StoredTimeError;
        if (!isUnderWay && !TimeUtils.IsToday(baseProfile.LastTimePlayerSpinFree))
        {
            baseProfile.LastTimePlayerSpinFree = (long)TimeUtils.RoundDownToFloat(now);
            left = 0;
        }

        if (left > 0)
        {
            spinCountDownProcess.CountToZero((int)left, Game.Processor);
        }
        else
        {
            FinishCoolDown(isSpinVideo: 0);
        }
    }

    private void SpinCoolDownTimeUpdated(int secondsLeft)
    {
        baseProfile.CurrentTimeSpin = secondsLeft;
        luckySpinCountDownEvent.CoolDownTimeCurrentEvent = secondsLeft;
        EventManager.Instance.Raise(luckySpinCountDownEvent);
    }

    private void SpinCoolDownTimeFinished() => FinishCoolDown(isSpinVideo: 1);

    private void FinishCoolDown(byte isSpinVideo)
    {
        baseProfile.IsSpinVideo = isSpinVideo;
        luckySpinCountDownEvent.FinishedCooldownTimeEvent = true;
        SpinCoolDownTimeUpdated(0);
    }
}
