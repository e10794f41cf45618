using Tessaro.Core.Data;
using Tessaro.Framework;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Reminders;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Services;

/// <summary>Schedules the reminders that bring a player back, none of them at night, and reports those that are opened.</summary>
public sealed class NotificationLocal : Component
{
    private const string KindKey = "notiType";
    private const int EarliestMorningHour = 7;
    private const int LatestMorningHour = 11;
    private const int NightEndHour = 6;
    private const int LastEveningHour = 22;

    private static readonly IReadOnlyList<(NotificationEnum Kind, int Hours)> ReturnReminders =
    [
        (NotificationEnum.LoginGame12h, 12),
        (NotificationEnum.LoginGame24h, 24),
        (NotificationEnum.LoginGame48h, 48),
        (NotificationEnum.LoginGame72h, 72),
        (NotificationEnum.LoginGame1week, 72),
    ];

    private static INotifications Service => MobileServices.Notifications;

    public static bool InitCheck() => Service.IsInitialized;

    /// <summary>Replaces whatever is pending with the six reminders, counted from now.</summary>
    public static void SetNotificationApplicationQuit()
    {
        Service.CancelAllPending();
        foreach (var (kind, hours) in ReturnReminders)
        {
            ScheduleLocalNotification(kind, 0, 0, GetHour7hOr11h(hours));
        }

        ScheduleLocalNotification(NotificationEnum.FreeLuckyWheelOutgame, 0, 0, GetSecorndAffter1h(1));
    }

    /// <summary>Schedules a reminder this long from now.</summary>
    public static void ScheduleLocalNotification(NotificationEnum notification, int hour, int minute, int secornd)
    {
        if (InitCheck())
        {
            Service.Schedule(Clock.Now + new TimeSpan(hour, minute, secornd), CreateContent(notification));
        }
    }

    /// <summary>Schedules a reminder that has a body only.</summary>
    public static void ScheduleLocalNotification(NotificationEnum notification, DateTime dateTime)
    {
        if (InitCheck())
        {
            Service.Schedule(dateTime, new NotificationContent(BodyOf(notification)));
        }
    }

    public static NotificationContent CreateContent(NotificationEnum notification) =>
        new(BodyOf(notification), TessaroGame.Name, new Dictionary<string, int> { [KindKey] = (int)notification });

    /// <summary>The seconds in so many hours, stretched to a random hour of the morning if they would end before 07:00.</summary>
    public static int GetHour7hOr11h(int hours)
    {
        var hourDue = Clock.Now.AddHours(hours).Hour;
        var hourChosen = hourDue < EarliestMorningHour ? SharedRandom.Range(EarliestMorningHour, LatestMorningHour + 1) : hourDue;
        return (hours + hourChosen - hourDue) * TimeUtils.secondsPerHour;
    }

    /// <summary>The seconds in so many hours, which at night begin to count at six in the morning.</summary>
    public static int GetSecorndAffter1h(int addH)
    {
        var hour = Clock.Now.Hour;
        var restOfNight = hour switch
        {
            < NightEndHour => NightEndHour - hour,
            > LastEveningHour => NightEndHour + TimeSpan.HoursPerDay - hour,
            _ => 0,
        };
        return (addH + restOfNight) * TimeUtils.secondsPerHour;
    }

    public static int GetDayOfWeekNotification(int dayOfWeek) => dayOfWeek switch
    {
        < 0 => 6,
        > 7 => 0,
        _ => dayOfWeek,
    };

    public static void OnLocalNotiOpened(NotificationContent notification) => TrackingManager.TrackEvent(
        TrackEvent.Event_Open_By_Local_Notification,
        TrackingParameter.Notification_Id,
        $"{notification.UserData?.GetValueOrDefault(KindKey) ?? 0}");

    public void Init()
    {
        if (InitCheck())
        {
            Service.CancelAllPending();
        }
        else if (!Run.Current.Options.IsEditor)
        {
            Service.Initialize();
        }

        Service.Opened += OnLocalNotiOpened;
    }

    protected override void OnStart() => Init();

    private static string BodyOf(NotificationEnum notification) =>
        Texts.Get(Game.gameMasterConfig.NotificationData[notification]);
}
