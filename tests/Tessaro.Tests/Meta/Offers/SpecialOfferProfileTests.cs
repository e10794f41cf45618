/*
 * Checks the schedule of the special offer in the profile alone, without a panel. Win reports
 * victories until the offer starts; from then on the clock decides, and offers and pauses change
 * places at midnight. The lengths come from the shipped configuration and are turned into hours,
 * so the expected times follow when it changes. The game begins at 21:00, which makes the first
 * offer shorter than the later ones by 21 hours.
 */
using Tessaro.Meta.Offers;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Meta.Offers;

// The shipped schedule, which the tests read: from a number of wins on, some dates of offer and some days of pause.
public sealed class SpecialOfferProfileTests : IDisposable
{
    private const int Hour = 3600;

    private static readonly int Wins = Shipped.Config.specialOfferLevelPassMaximun;

    private static readonly int PauseHours = Shipped.Config.specialOfferDelayTime * 24;

    /// <summary>From the start, at nine in the evening, to the end of the first offer: the midnight after its last date.</summary>
    private static readonly int FirstOfferHours = ((Shipped.Config.specialOfferTimeDuration - 1) * 24) + 3;

    private readonly ProfileRun game = new("21:00");

    private SpecialOfferProfile Offer => game.Profile.SpecialOfferProfile;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_last_win_needed_starts_offers_and_pauses_that_change_at_midnight()
    {
        var starts = ProfileRun.Listen((SpecialOfferTimeStart e) => e);
        var ends = ProfileRun.Listen((SpecialOfferTimeFinish e) => e);
        var ticks = ProfileRun.Listen((SpecialOfferTimeChangeEvent e) => e.TimeCurrent);
        Win(Wins - 1);
        Assert.False(Offer.SpecialOfferIsRunning);

        // The first of these wins starts the offer and the second must change nothing, so there is
        // one tick at the start and one a second later.
        Win(2);
        game.Wait(1);
        Assert.Equal([FirstOfferHours * Hour, (FirstOfferHours * Hour) - 1], ticks);

        // Minimises for exactly the seconds left. The win that follows falls in the pause and must
        // not start an offer.
        game.Minimise(TimeSpan.FromSeconds(ticks[^1]));
        Win(1);
        Assert.Equal((false, 1, 1), (Offer.SpecialOfferIsRunning, starts.Count, ends.Count));

        game.Minimise(TimeSpan.FromHours(PauseHours + 1));
        // The 21 hours missing from the first date are added back: with 3 dates, 51 + 21 = 72
        // hours. One of them has passed, as the game was away for an hour longer than the pause.
        var wholeOffer = (FirstOfferHours + 21) * Hour;
        Assert.Equal((true, 2, wholeOffer - Hour), (Offer.SpecialOfferIsRunning, starts.Count, ticks[^1]));
    }

    [Fact]
    public void Setting_the_clock_of_the_device_forward_does_not_end_an_offer()
    {
        Win(Wins);

        // The device clock is changed while the game is paused, so the resume is the first chance
        // to be misled by it.
        game.Pause();
        game.Clock.DeviceError = TimeSpan.FromDays(3);
        game.Resume();
        game.Wait(2);

        Assert.True(Offer.SpecialOfferIsRunning);
    }

    [Theory]
    [InlineData("before midnight", true, false)]
    [InlineData("after midnight", true, true)]
    [InlineData("in the pause", false, false)]
    [InlineData("in the next offer", true, true)]
    public void The_schedule_goes_on_while_the_game_is_closed(string moment, bool isRunning, bool hasBadge)
    {
        // Counted from 21:00, these are 23:00 on the same date, 01:00 on the next, and one hour
        // into the pause and into the second offer. The second case needs an offer of at least two
        // dates.
        var hoursLater = moment switch
        {
            "before midnight" => 2,
            "after midnight" => 4,
            "in the pause" => FirstOfferHours + 1,
            _ => FirstOfferHours + PauseHours + 1,
        };
        Win(Wins);

        game.Restart(TimeSpan.FromHours(hoursLater));
        Assert.Equal((isRunning, hasBadge), (Offer.SpecialOfferIsRunning, Offer.IsNewDay));

        // A second start at the same moment must not show the badge again.
        game.Restart();
        Assert.Equal((isRunning, false), (Offer.SpecialOfferIsRunning, Offer.IsNewDay));
    }

    [Fact]
    public void An_offer_starts_once_when_a_win_comes_before_the_lagging_countdown_of_the_pause()
    {
        Win(Wins);
        // Five seconds of the pause are left. The skip of ten then puts the clock past its end, so
        // the win and the countdown can each find the offer due.
        game.Restart(TimeSpan.FromHours(FirstOfferHours + PauseHours) - TimeSpan.FromSeconds(5));
        var starts = ProfileRun.Listen((SpecialOfferTimeStart e) => e);

        game.Skip(TimeSpan.FromSeconds(10));
        Win(1);
        game.Wait(10);

        Assert.Single(starts);
    }

    /// <summary>
    /// Each win is added, checked and settled on its own, so a test can stop at the exact win that
    /// starts the offer.
    /// </summary>
    private void Win(int times)
    {
        for (var win = 0; win < times; win++)
        {
            Offer.AddLevelPassNumber(1);
            Offer.CheckSpecialOfferStart();
            game.Settle();
        }
    }
}
