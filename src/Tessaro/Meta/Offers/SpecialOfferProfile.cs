using Tessaro.Core.Data;
using Tessaro.Framework;
using Tessaro.Platform.Storage;
using static Tessaro.Core.Player.PlayerPrefParams;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta.Offers;

/// <summary>
/// Decides when the special offer is on. After enough wins, offers and pauses of whole days alternate for good,
/// each ending at a midnight of the trusted clock.
/// </summary>
public sealed class SpecialOfferProfile
{
    private readonly CountDownProcess specialOfferCountDownProgress = new();
    private readonly CountDownProcess specialOfferCountDownNextTimeProgress = new();
    private readonly SpecialOfferTimeChangeEvent specialOfferTimeChange = new();
    private readonly SpecialOfferTimeStart specialOfferTimeStart = new();
    private readonly SpecialOfferTimeFinish specialOfferTimeFinish = new();
    private int specialOfferTimeEnd;
    private int specialOfferNextTimeStart;

    public SpecialOfferProfile()
    {
        specialOfferCountDownProgress.TimeUpdateCallback += OnTimeUpdateCallback;
        specialOfferCountDownProgress.TerminateCallback += OnCountDownProgressComplete;
        specialOfferCountDownNextTimeProgress.TimeUpdateCallback += OnTimeUpdateCallbackNextTime;
        specialOfferCountDownNextTimeProgress.TerminateCallback += OnCountDownProgressNextTimeComplete;
        OpenApp();
    }

    /// <summary>The wins so far.</summary>
    public int LevelPassNumber { get; private set => Prefs.SetInt(LEVEL_PASS_NUMBER, field = value); } =
        Prefs.GetInt(LEVEL_PASS_NUMBER);

    /// <summary>1 while an offer runs, as stored; 0 otherwise.</summary>
    public int specialOfferIsRunning { get; private set; }

    public bool SpecialOfferIsRunning => specialOfferIsRunning == 1;

    /// <summary>Lights the offer button's badge, once for each day of an offer. Opening the offer clears it.</summary>
    public bool IsNewDay { get; set; }

    private static GameMasterConfigs Config => Game.gameMasterConfig;

    private static int Now => (int)TimeUtils.TrustedNow;

    private bool HasEnoughWins => LevelPassNumber >= Config.specialOfferLevelPassMaximun;

    /// <summary>Counts one win, whatever the value.</summary>
    public void AddLevelPassNumber(int value) => LevelPassNumber++;

    /// <summary>Starts an offer if the player has won enough, and neither an offer nor its pause is under way.</summary>
    public void CheckSpecialOfferStart()
    {
        if (HasEnoughWins && !SpecialOfferIsRunning && Now > specialOfferNextTimeStart)
        {
            StartAndAnnounceOffer();
        }
    }

    public void QuitApp() => Prefs.SetInt(LEVEL_PASS_NUMBER, LevelPassNumber);

    /// <summary>A start after the coming midnight lights the badge again.</summary>
    private static void SetSpecialOfferTimeDay(DateTime nowDay) =>
        Prefs.SetInt(SPECIAL_OFFER_TIME_DAY, (int)TimeUtils.GetMidnightTimeOfDate(nowDay) + TimeUtils.secondsPerDay);

    /// <summary>A hook: no screen counts the pause down.</summary>
    private static void OnTimeUpdateCallbackNextTime(int current)
    {
    }

    private static void LaunchAtEndOfFrame(CountDownProcess countDown, int seconds) =>
        Game.After(Wait.EndOfFrame, () => countDown.CountToZero(seconds, Game.Processor));

    private void CrtStartCountDownProgress() => LaunchAtEndOfFrame(specialOfferCountDownProgress, specialOfferTimeEnd - Now);

    private void CrtStartCountDownNextTimeProgress() =>
        LaunchAtEndOfFrame(specialOfferCountDownNextTimeProgress, specialOfferNextTimeStart - Now);

    private void OpenApp()
    {
        if (!HasEnoughWins)
        {
            return;
        }

        specialOfferIsRunning = Prefs.GetInt(SPECIAL_OFFER_IS_RUNNING);
        specialOfferTimeEnd = Prefs.GetInt(SPECIAL_OFFER_TIME_END);
        specialOfferNextTimeStart = Prefs.GetInt(SPECIAL_OFFER_NEXT_TIME);
        if (Now < specialOfferTimeEnd)
        {
            ResumeOffer();
        }
        else if (Now <= specialOfferNextTimeStart)
        {
            OnCountDownProgressComplete();
        }
        else
        {
            StartOffer();
        }
    }

    private void ResumeOffer()
    {
        CrtStartCountDownProgress();
        if (Prefs.GetInt(SPECIAL_OFFER_TIME_DAY) < Now)
        {
            LightBadgeForToday();
        }
    }

    private void StartOffer()
    {
        SetSpecialOfferRunning(true);
        SaveTimeSpecialOffer(Clock.TrustedNow);
        LightBadgeForToday();
        CrtStartCountDownProgress();
    }

    private void StartAndAnnounceOffer()
    {
        StartOffer();
        EventManager.Instance.Raise(specialOfferTimeStart);
    }

    /// <summary>Starts the pause, also for an offer that ran out while the game was closed.</summary>
    private void OnCountDownProgressComplete()
    {
        SetSpecialOfferRunning(false);
        CrtStartCountDownNextTimeProgress();
        EventManager.Instance.Raise(specialOfferTimeFinish);
    }

    private void SetSpecialOfferRunning(bool isRunning)
    {
        specialOfferIsRunning = isRunning ? 1 : 0;
        Prefs.SetInt(SPECIAL_OFFER_IS_RUNNING, specialOfferIsRunning);
    }

    private void SaveTimeSpecialOffer(DateTime nowDay)
    {
        var start = (int)TimeUtils.GetMidnightTimeOfDate(nowDay);
        specialOfferTimeEnd = start + (Config.specialOfferTimeDuration * TimeUtils.secondsPerDay);
        specialOfferNextTimeStart = specialOfferTimeEnd + (Config.specialOfferDelayTime * TimeUtils.secondsPerDay);
        Prefs.SetInt(SPECIAL_OFFER_TIME_START, start);
        Prefs.SetInt(SPECIAL_OFFER_TIME_END, specialOfferTimeEnd);
        Prefs.SetInt(SPECIAL_OFFER_NEXT_TIME, specialOfferNextTimeStart);
    }

    private void LightBadgeForToday()
    {
        IsNewDay = true;
        SetSpecialOfferTimeDay(Clock.TrustedNow);
    }

    private void OnTimeUpdateCallback(int current)
    {
        specialOfferTimeChange.TimeCurrent = current;
        EventManager.Instance.Raise(specialOfferTimeChange);
    }

    private void OnCountDownProgressNextTimeComplete()
    {
        // A countdown runs a little behind the clock, so a win may have started the next offer already.
        if (!SpecialOfferIsRunning)
        {
            StartAndAnnounceOffer();
        }
    }
}
