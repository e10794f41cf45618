/*
 * Checks the reminders that are scheduled when the game pauses or quits, and the toasts that show
 * them once they fall due in a running game. The tests move the game's clock with Skip, let the
 * screen settle and then tap the toast or leave it alone. A tapped toast is expected in the
 * analytics journal as local_noti_open with the reminder's kind as its noti_id.
 */
using Tessaro.Core.Data;
using Tessaro.Platform;
using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Events;
using Tessaro.Platform.Services.Reminders;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Services;

public sealed class ReminderTests
{
    private static IReadOnlyList<Reminder> Pending => MobileServices.Notifications.Pending;

    /// <summary>
    /// Games start at half past the given hour, and the last two numbers bound the hours until the
    /// reminder. From 20:30, twelve hours lead to 08:30, which stands. From 15:30 they would lead
    /// to 03:30, so 16 to 20 hours are asked for instead, between 07:30 and 11:30.
    /// </summary>
    [Theory]
    [InlineData(20, NotificationEnum.LoginGame12h, 12, 12)]
    [InlineData(19, NotificationEnum.LoginGame12h, 12, 12)]
    [InlineData(15, NotificationEnum.LoginGame12h, 16, 20)]
    [InlineData(6, NotificationEnum.LoginGame48h, 49, 53)]
    [InlineData(20, NotificationEnum.LoginGame1week, 72, 72)]
    [InlineData(22, NotificationEnum.FreeLuckyWheelOutgame, 1, 1)]
    [InlineData(23, NotificationEnum.FreeLuckyWheelOutgame, 8, 8)]
    [InlineData(2, NotificationEnum.FreeLuckyWheelOutgame, 5, 5)]
    public void A_pause_schedules_six_reminders_and_none_at_night(int hour, NotificationEnum kind, int least, int most)
    {
        using var game = HeadlessGame.Start(options: new HeadlessOptions { StartTime = new(2026, 3, 2, hour, 30, 0) });

        game.Pause();

        // Pending keeps this order, with kind 1 last, so the comparison covers order as well as
        // number.
        Assert.Equal([2, 3, 4, 5, 6, 1], Pending.Select(KindOf));
        Assert.InRange((Pending.Single(reminder => KindOf(reminder) == (int)kind).Time - Clock.Now).TotalHours, least, most);
    }

    [Fact]
    public void A_reminder_from_the_last_quit_shows_when_it_falls_due_and_a_click_reports_it()
    {
        using var game = HeadlessGame.Start();
        // The clock moves while the game is closed. Kind 1 has come and gone by the next start and
        // must not show late as a toast.
        game.Restart(() => game.Skip(TimeSpan.FromHours(2)));
        Assert.Equal([2, 3, 4, 5, 6], Pending.Select(KindOf));
        Assert.False(game.CanTap("ToastOpen"));
        var next = Pending[0];

        game.Skip(next.Time - Clock.Now);
        game.Settle();
        Assert.Contains(next.Content.Body, game.Texts);
        game.Tap("ToastOpen");

        Assert.Equal("2", (string?)Assert.Single(EventJournal.Analytics.Named("local_noti_open")).Parameters!["noti_id"]);
        Assert.False(game.CanTap("ToastOpen"));
    }

    [Fact]
    public void Reminders_that_fall_due_together_show_one_after_another_and_each_is_reported()
    {
        using var game = HeadlessGame.Start(options: new HeadlessOptions { StartTime = new(2026, 3, 2, 14, 30, 0) });
        game.Pause();
        game.Resume();
        // The sort is stable, so reminders with equal times keep their pending order, which is
        // also the order expected of the toasts.
        var scheduled = Pending.OrderBy(reminder => reminder.Time).ToList();
        // Makes sure that this start time really produces two reminders for the same moment.
        Assert.Equal(2, scheduled.Count(reminder => reminder.Time == scheduled[^1].Time));

        // Going straight to the last time makes the whole list due at once; each tap then has to
        // make room for the next toast.
        game.Skip(scheduled[^1].Time - Clock.Now);
        foreach (var reminder in scheduled)
        {
            game.Settle();
            Assert.Contains(reminder.Content.Body, game.Texts);
            game.Tap("ToastOpen");
        }

        var reported = EventJournal.Analytics.Named("local_noti_open").Select(opened => (string?)opened.Parameters!["noti_id"]);
        Assert.Equal(scheduled.Select(reminder => $"{KindOf(reminder)}"), reported);
        game.Settle();
        Assert.False(game.CanTap("ToastOpen"));
    }

    [Fact]
    public void A_toast_that_is_left_alone_goes_away_unreported()
    {
        using var game = HeadlessGame.Start();
        MobileServices.Notifications.Schedule(Clock.Now, new NotificationContent("Hello"));
        game.Settle();
        Assert.Contains("Hello", game.Texts);

        // No tap here, so the toast leaves by itself and nothing may be reported.
        game.Wait(Toast.StaySeconds);

        Assert.DoesNotContain("Hello", game.Texts);
        Assert.Empty(EventJournal.Analytics.Named("local_noti_open"));
    }

    /// <summary>
    /// Needs a reminder whose user data has a notiType; the number compares with NotificationEnum
    /// cast to int.
    /// </summary>
    private static int KindOf(Reminder reminder) => reminder.Content.UserData!["notiType"];
}
