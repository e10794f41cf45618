using Tessaro.Meta.Offers;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Meta.Offers;

// The shipped schedule: from the tenth win on, two days of offer and three of pause.
public sealed class SpecialOfferProfileTests : IDisposable
{
    private const int Hour = 3600;

    private readonly ProfileRun game = new("21:00");

    private SpecialOfferProfile Offer => game.Profile.SpecialOfferProfile;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_tenth_win_starts_offers_and_pauses_that_change_at_midnight()
    {
        var starts = ProfileRun.Listen((SpecialOfferTimeStart e) => e);
        var ends = ProfileRun.Listen((SpecialOfferTimeFinish e) => e);
        var ticks = ProfileRun.Listen((SpecialOfferTimeChangeEvent e) => e.TimeCurrent);
        Win(9);
        Assert.False(Offer.SpecialOfferIsRunning);

        Win(2);
        game.Wait(1);
        Assert.Equal([27 * Hour, (27 * Hour) - 1], ticks);

        game.Minimise(TimeSpan.FromSeconds(ticks[^1]));
        Win(1);
        Assert.Equal((false, 1, 1), (Offer.SpecialOfferIsRunning, starts.Count, ends.Count));

        game.Minimise(TimeSpan.FromHours(73));
        Assert.Equal((true, 2, 47 * Hour), (Offer.SpecialOfferIsRunning, starts.Count, ticks[^1]));
    }

    [Fact]
    public void Setting_the_clock_of_the_device_forward_does_not_end_an_offer()
    {
        Win(10);

        game.Pause();
        game.Clock.DeviceError = TimeSpan.FromDays(3);
        game.Resume();
        game.Wait(2);

        Assert.True(Offer.SpecialOfferIsRunning);
    }

    [Theory]
    [InlineData(2, true, false)]
    [InlineData(4, true, true)]
    [InlineData(28, false, false)]
    [InlineData(100, true, true)]
    public void The_schedule_goes_on_while_the_game_is_closed(int hoursLater, bool isRunning, bool hasBadge)
    {
        Win(10);

        game.Restart(TimeSpan.FromHours(hoursLater));
        Assert.Equal((isRunning, hasBadge), (Offer.SpecialOfferIsRunning, Offer.IsNewDay));

        game.Restart();
        Assert.Equal((isRunning, false), (Offer.SpecialOfferIsRunning, Offer.IsNewDay));
    }

    [Fact]
    public void An_offer_starts_once_when_a_win_comes_before_the_lagging_countdown_of_the_pause()
    {
        Win(10);
        game.Restart(TimeSpan.FromHours(99) - TimeSpan.FromSeconds(5));
        var starts = ProfileRun.Listen((SpecialOfferTimeStart e) => e);

        game.Skip(TimeSpan.FromSeconds(10));
        Win(1);
        game.Wait(10);

        Assert.Single(starts);
    }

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
