/*
 * Checks the half-hour wait between free lucky spins against a clock that the tests move
 * themselves. Each test starts the wait through TakeFreeSpin, lets time pass by playing,
 * minimising or restarting, and then reads the seconds left from the profile.
 */
using Tessaro.Framework;
using Tessaro.Meta.Achievements;
using Tessaro.Platform;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Meta.Achievements;

public sealed class SpinCoolDownTests
{
    [Theory]
    [InlineData("12:00")]
    [InlineData("23:45")]
    public void The_wait_for_a_free_spin_runs_its_course_through_pauses_and_restarts(string timeOfDay)
    {
        using var game = new ProfileRun(timeOfDay);
        TakeFreeSpin(game);
        Assert.Equal(1800, game.Profile.CurrentTimeSpin);

        game.Minimise(TimeSpan.FromSeconds(150));
        game.Wait(1);
        // Minimised time counts like played time: 1800 - 150 - 1 = 1649.
        Assert.Equal(1649, game.Profile.CurrentTimeSpin);

        game.Restart(TimeSpan.FromSeconds(449));
        // 1649 - 449 = 1200, with 16 seconds of tolerance either way after a restart.
        Assert.InRange(game.Profile.CurrentTimeSpin, 1200 - 16, 1200 + 16);

        // 1216 is the upper end of that range, so the wait is over wherever in it the count stood.
        game.Wait(1216);
        Assert.Equal((0L, (byte)1), (game.Profile.CurrentTimeSpin, game.Profile.IsSpinVideo));
    }

    [Fact]
    public void A_wait_that_ends_while_the_game_is_minimised_leaves_no_seconds()
    {
        using var game = new ProfileRun();
        TakeFreeSpin(game);
        // Listening starts after the spin is taken, so the events of the wait's own start stay out
        // of the list.
        var heard = ProfileRun.Listen((LuckySpinCountDownEvent e) => (e.CoolDownTimeCurrentEvent, e.FinishedCooldownTimeEvent));

        game.Minimise(TimeSpan.FromHours(1));

        Assert.Equal(0, game.Profile.CurrentTimeSpin);
        Assert.Equal([(0, true)], heard);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(24)]
    public void The_free_spin_is_on_offer_at_every_start_after_the_wait(int hoursLater)
    {
        // A moment whose nearest float lies ahead of it.
        using var game = new ProfileRun("12:00:20");
        TakeFreeSpin(game);
        game.Profile.IsSpinVideo = 2;

        game.Restart(TimeSpan.FromHours(hoursLater));
        game.Restart();

        Assert.Equal((0L, (byte)0), (game.Profile.CurrentTimeSpin, game.Profile.IsSpinVideo));
    }

    /// <summary>
    /// LastTimePlayerSpinFree holds the moment at which the wait ends, so it is set before the
    /// count is started.
    /// </summary>
    private static void TakeFreeSpin(ProfileRun game)
    {
        game.Profile.LastTimePlayerSpinFree = TimeUtils.ConvertToTimeInSecondLong(Clock.Now) + 1800;
        game.Profile.AchievementProfile.InitLuckySpinCoolDownTime();
        game.Settle();
    }
}
