/*
 * Plays the daily gift popup in a headless game that begins ten minutes before midnight, so that a
 * short skip reaches the next date. The popup stays away until LevelUpAndRestart has raised the
 * player's level and started the game again. A test then taps a day's cell or the double button,
 * and Claim collects the coins. xUnit builds a new instance for each test, so no game or profile
 * is shared between them.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Meta.DailyGift;
using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Ads;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Meta.DailyGift;

public sealed class DailyGiftTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Launch(new HeadlessOptions { StartTime = new(2026, 3, 2, 23, 50, 0) });

    private bool IsOffered => game.IsShowing<DailyGiftUI>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_gift_waits_for_the_first_level_up_and_then_for_its_own_cell()
    {
        Assert.False(IsOffered);
        LevelUpAndRestart();
        // The filter lets both spellings of each label through, so the comparison also proves that
        // "Day 1+" and "Day 7" are absent.
        Assert.Equal(["Day 1", "Day 7+"], game.Texts.Where(text => text is "Day 1" or "Day 1+" or "Day 7" or "Day 7+"));

        game.Tap("Day2");
        game.Settle();
        Assert.True(IsOffered);

        game.Restart();
        Assert.True(IsOffered);
        Assert.Equal(0, game.Profile.GoldCount);
    }

    /// <summary>
    /// From 23:50 a quarter of an hour is enough to change the date. The 72 hours after day 3 pass
    /// over whole dates, yet day 4 is still the next gift.
    /// </summary>
    [Fact]
    public void Each_date_pays_one_gift_and_the_last_gift_comes_again()
    {
        LevelUpAndRestart();
        (int Day, double HoursToNext)[] week = [(1, 0.25), (2, 24), (3, 72), (4, 24), (5, 24), (6, 24), (7, 24), (7, 24)];
        var total = 0;
        foreach (var (day, hoursToNext) in week)
        {
            var coins = Shipped.Gift(day);
            // The cell is tapped twice to show that the gift is paid once.
            game.Tap($"Day{day}");
            game.Tap($"Day{day}");
            Claim();
            Assert.Equal(total += coins, game.Profile.GoldCount);

            game.Restart();
            // It is still the same date, so the popup must stay away and the saved total must not
            // change.
            Assert.False(IsOffered);
            Assert.Equal(total, game.Profile.GoldCount);
            game.Restart(() => game.Skip(TimeSpan.FromHours(hoursToNext)));
        }
    }

    [Theory]
    [InlineData(AdCard.RewardSeconds + 0.5f, 2)]
    [InlineData(1, 1)]
    public void Only_a_video_watched_to_its_end_doubles_the_gift(float secondsWatched, int times)
    {
        LevelUpAndRestart();

        game.TapWhenReady("Double");
        game.Wait(secondsWatched);
        game.Tap("AdClose");
        Claim();

        Assert.Equal(times * Shipped.Gift(1), game.Profile.GoldCount);
        Assert.False(IsOffered);
    }

    [Fact]
    public void Asking_for_the_double_after_the_network_is_lost_pays_the_single_gift()
    {
        LevelUpAndRestart();
        game.WaitUntil(() => game.CanTap("Double"));
        // The picture is fetched while the button is enabled, so that the same object can be
        // compared again after the tap.
        var picture = game.Button("Double").Object.Get<ChangeImageButtonClick>().bgButton;
        Assert.Equal(game.Manager.SpriteCollection.ButtonOn[ButtonEnum.Button_4], picture.Sprite);
        // The network goes only after the button is ready, so the tap lands on a button that still
        // looks enabled.
        Network.IsReachable = false;

        game.Tap("Double");
        Assert.Equal(game.Manager.SpriteCollection.DailyGiftColor[EnumColorDailyGift.None], picture.Sprite);
        Claim();

        Assert.Equal(Shipped.Gift(1), game.Profile.GoldCount);
    }

    [Fact]
    public void Claiming_the_gift_starts_an_offer_that_is_due()
    {
        LevelUpAndRestart();
        var offer = game.Profile.SpecialOfferProfile;
        // Makes the offer due without starting it. The loop ends because adding a pass raises
        // LevelPassNumber.
        while (offer.LevelPassNumber < game.Manager.gameMasterConfig.specialOfferLevelPassMaximun)
        {
            offer.AddLevelPassNumber(1);
        }

        game.Tap("Day1");
        game.Settle();
        Assert.False(offer.SpecialOfferIsRunning);

        Claim();
        Assert.True(offer.SpecialOfferIsRunning);
    }

    private void LevelUpAndRestart()
    {
        game.Profile.PlayerLevel = 1;
        game.Restart();
    }

    private void Claim()
    {
        game.TapWhenReady("Claim");
        game.Settle();
    }
}
