/*
 * Checks the shop, where a package of coins is paid for by watching a rewarded video. The tests
 * press Buy or Back in a headless game and look at three results: the coins in the profile,
 * whether the shop is still open, and which advertisement is showing. The first test also reads
 * the analytics journal to see that openings and finished videos are reported.
 */
using Tessaro.Meta.Shop;
using Tessaro.Platform.Services.Ads;
using Tessaro.Platform.Services.Events;
using Tessaro.Shell.Widgets;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Meta.Shop;

public sealed class ShopTests
{
    [Fact]
    public void Each_whole_video_pays_its_package_once_and_closes_the_shop()
    {
        using var game = HeadlessGame.Start();
        // An hour without advertisements makes an interstitial due, as the last test shows. The
        // check for no showing advertisement below therefore proves that a purchase does not bring
        // one up.
        game.Skip(TimeSpan.FromHours(1));

        // The totals are cumulative: the second purchase adds one package to the first.
        foreach (var total in (int[])[Shipped.Package, 2 * Shipped.Package])
        {
            game.Show(game.Panels.ShopUIPanel);
            game.WatchVideo("Buy", toTheEnd: true);
            // A repeated reward call must not pay the package again.
            game.Panels.ShopUIPanel.OnRewardedAdsComplete();
            Assert.Null(AdInventory.Current.Showing);
            game.TakeCoins();
            Assert.Equal((total, false), (game.Profile.GoldCount, game.IsShowing<ShopUIPanel>()));
            // The next purchase needs a new video, which takes this long to load.
            game.Wait(ServicesGame.ReloadSeconds);
        }

        Assert.Equal(2, EventJournal.Analytics.Named("open_shop").Length);
        Assert.Equal(
            ["shop", "shop"],
            EventJournal.Analytics.Named("rewarded_ads_completed").Select(entry => (string?)entry.Parameters!["ads_place"]));
        game.Restart();
        Assert.Equal(2 * Shipped.Package, game.Profile.GoldCount);
    }

    [Fact]
    public void The_shop_counter_shows_committed_coins_at_once_without_counting_up()
    {
        using var game = HeadlessGame.Start(coins: 100);
        game.Show(game.Panels.ShopUIPanel);
        // Single also fails the test if the panel holds more than one counter.
        var counter = game.Panels.ShopUIPanel.Object.FindAllBelow<CoinPill>().Single().Count;

        game.Profile.AddGold(40);
        game.Profile.ApplyGolAdded();

        // No time passes between the commit and this check, so a counter that climbed from 100
        // would not yet read 140.
        Assert.Equal("140", counter.Text);
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_leaves_the_shop_open()
    {
        using var game = HeadlessGame.Start();
        game.Show(game.Panels.ShopUIPanel);

        game.WatchVideo("Buy", toTheEnd: false);

        Assert.Equal((0, true), (game.Profile.GoldCountTemp, game.IsShowing<ShopUIPanel>()));
    }

    [Fact]
    public void With_no_video_the_card_pays_nothing_and_is_soon_disabled()
    {
        using var game = HeadlessGame.Start();
        game.RunOutOfVideos();
        game.Show(game.Panels.ShopUIPanel);

        // The button can still be pressed at first, and it is the wait after the tap that sees it
        // disabled.
        game.Tap("Buy");
        game.Wait(ServicesGame.ReloadSeconds);

        Assert.Equal((0, false), (game.Profile.GoldCountTemp, game.CanTap("Buy")));
    }

    [Fact]
    public void Leaving_shows_an_interstitial_that_is_due()
    {
        using var game = HeadlessGame.Start();
        game.Skip(TimeSpan.FromHours(1));
        game.Show(game.Panels.ShopUIPanel);

        game.Tap("Back");
        game.Settle();

        Assert.Equal((AdKind.Interstitial, false), (AdInventory.Current.Showing, game.IsShowing<ShopUIPanel>()));
    }
}
