namespace Tessaro.Framework;

/// <summary>Times as whole seconds of the local wall clock since <see cref="Jan1st2015"/>.</summary>
public static class TimeUtils
{
    public const string dateFormat = "dd/MMM/yyyy";
    public const string timeFormat = "HH:mm:ss";
    public const int secondsPerMinute = 60;
    public const int secondsPerHour = 3600;
    public const int secondsPerDay = 86400;
    public const int secondPerWeek = secondsPerDay * DaysPerWeek;

    public static readonly DateTime Jan1st2015 = new(2015, 1, 1, 0, 0, 0, DateTimeKind.Local);

    private const int DaysPerWeek = 7;

    private static readonly RunSlot<int> ServerDelta = new();

    /// <summary>Added to the device's clock by the "current time" helpers. 0 until <see cref="Setup"/>.</summary>
    public static int deltaSecondsWithServer => ServerDelta.Value;

    /// <summary>The present time on the device's clock.</summary>
    public static long Now => ConvertToTimeInSecondLong(Clock.Now);

    /// <summary>The present time on the clock that the player cannot set.</summary>
    public static long TrustedNow => ConvertToTimeInSecondLong(Clock.TrustedNow);

    public static void Setup(int currentTimeServer) =>
        ServerDelta.Value = (int)(currentTimeServer - Now);

    public static ulong ConvertToTimeInSecond(DateTime time) => (ulong)ConvertToTimeInSecondLong(time);

    public static long ConvertToTimeInSecondLong(DateTime time) => (time - Jan1st2015).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ConvertToDateTime(int seconds) => ConvertToDateTimeLong(seconds);

    public static DateTime ConvertToDateTimeLong(long seconds) => Jan1st2015 + TimeSpan.FromSeconds(seconds);

    public static DateTime GetCurrentDateTime() => Clock.Now.AddSeconds(deltaSecondsWithServer);

    public static int GetCurrentTimeInSecond() => (int)ConvertToTimeInSecondLong(GetCurrentDateTime());

    public static long GetCurrentTimeInMilisecond() => (GetCurrentDateTime() - Jan1st2015).Ticks / TimeSpan.TicksPerMillisecond;

    public static ulong GetTodayMidnightTimeInSecond() => GetMidnightTimeOfDate(GetCurrentDateTime());

    public static ulong GetMidnightTimeOfDate(DateTime date) => ConvertToTimeInSecond(date.Date);

    /// <summary>Whether a time falls on the date that the device's clock shows.</summary>
    public static bool IsToday(long seconds) => seconds / secondsPerDay == Now / secondsPerDay;

    /// <summary>
    /// The latest float that is not after the time. Floats are 32 s apart at present, so the nearest one may lie in the next day.
    /// </summary>
    public static float RoundDownToFloat(long seconds)
    {
        var nearest = (float)seconds;
        return (long)nearest > seconds ? float.BitDecrement(nearest) : nearest;
    }

    public static string GetDateTimeFormat() => $"{dateFormat} {timeFormat}";

    /// <summary>Sunday is 0. A number that is no week-day gives the empty string.</summary>
    public static string GetDayOfWeekName(int day) => Enum.GetName((DayOfWeek)day) ?? "";

    /// <summary>One to seven days later, at the same time of day.</summary>
    public static DateTime NextDayOfWeek(DateTime from, DayOfWeek dayOfWeek) =>
        from.AddDays(dayOfWeek - from.DayOfWeek + (from.DayOfWeek < dayOfWeek ? 0 : DaysPerWeek));

    /// <summary>The date's week runs from Monday to Sunday, but the Sunday that is asked for is the one before it.</summary>
    public static DateTime GetThisWeekDay(DateTime date, DayOfWeek dow) =>
        date.AddDays((int)dow - (date.DayOfWeek == DayOfWeek.Sunday ? DaysPerWeek : (int)date.DayOfWeek));

    public static DateTime GetNextWeekDay(DateTime date, DayOfWeek dow) => GetThisWeekDay(date, dow).AddDays(DaysPerWeek);

    public static DateTime GetPreviousWeekDay(DateTime date, DayOfWeek dow) => GetThisWeekDay(date, dow).AddDays(-DaysPerWeek);

    public static DateTime StartOfWeek(DateTime dt, DayOfWeek startOfWeek) =>
        dt.Date.AddDays(-((dt.DayOfWeek - startOfWeek + DaysPerWeek) % DaysPerWeek));

    /// <summary>A duration in its two largest units that are not zero: "1d:2h", "1h:5s", "30m:", "45s".</summary>
    public static string FormatTime(long timeInSeconds)
    {
        (long Amount, char Symbol)[] units =
        [
            (timeInSeconds / secondsPerDay, 'd'),
            (timeInSeconds % secondsPerDay / secondsPerHour, 'h'),
            (timeInSeconds % secondsPerHour / secondsPerMinute, 'm'),
            (timeInSeconds % secondsPerMinute, 's'),
        ];

        return Array.FindAll(units, unit => unit.Amount > 0) switch
        {
            [] => "0s",
            [(var seconds, 's')] => $"{seconds}s",
            [var only] => $"{only.Amount}{only.Symbol}:",
            [var first, var second, ..] => $"{first.Amount}{first.Symbol}:{second.Amount}{second.Symbol}",
        };
    }
}
