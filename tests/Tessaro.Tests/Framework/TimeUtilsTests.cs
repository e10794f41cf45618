/*
 * Checks the formatting of durations, the conversion to seconds since the start of 2015 and the
 * search for days of the week.
 */
using Tessaro.Framework;

namespace Tessaro.Tests.Framework;

public sealed class TimeUtilsTests
{
    [Theory]
    [InlineData(-30, "0s")]
    [InlineData(0, "0s")]
    [InlineData(45, "45s")]
    [InlineData(60, "1m:")]
    [InlineData(1799, "29m:59s")]
    [InlineData(3605, "1h:5s")]
    [InlineData(3661, "1h:1m")]
    [InlineData(86401, "1d:1s")]
    [InlineData(93784, "1d:2h")]
    [InlineData(1209600, "14d:")]
    public void A_duration_shows_its_two_largest_units(long seconds, string text) =>
        Assert.Equal(text, TimeUtils.FormatTime(seconds));

    [Fact]
    public void Times_are_whole_seconds_since_2015()
    {
        var time = new DateTime(2015, 1, 2, 0, 1, 0, 999);

        Assert.Equal(86460, TimeUtils.ConvertToTimeInSecondLong(time));
        Assert.Equal(86400UL, TimeUtils.GetMidnightTimeOfDate(time));
        Assert.Equal(time.AddMilliseconds(-999), TimeUtils.ConvertToDateTimeLong(86460));
    }

    // 1 June 2026 is a Monday.
    [Theory]
    [InlineData(8, DayOfWeek.Monday, 15, 8, 8)]
    [InlineData(8, DayOfWeek.Tuesday, 9, 9, 2)]
    [InlineData(10, DayOfWeek.Sunday, 14, 7, 7)]
    [InlineData(14, DayOfWeek.Monday, 15, 8, 8)]
    public void Week_days_are_found_around_a_date(int day, DayOfWeek wanted, int next, int thisWeek, int startOfWeek)
    {
        var date = new DateTime(2026, 6, day, 9, 30, 0);

        Assert.Equal(next, TimeUtils.NextDayOfWeek(date, wanted).Day);
        Assert.Equal(thisWeek, TimeUtils.GetThisWeekDay(date, wanted).Day);
        Assert.Equal(new DateTime(2026, 6, startOfWeek), TimeUtils.StartOfWeek(date, wanted));
    }
}
