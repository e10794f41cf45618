/*
 * Plays interstitials, rewarded videos, the banner and the older ads controller in a headless
 * game. Each test starts a game of its own, moves its time on with Skip, Step or Wait, and asks
 * for an ad as a player would meet it. The outcome is read from what the player sees or hears
 * back, from the ad inventory and from the event journals. The inventory's failure switches and
 * the network's state are shared statics, which the tests set once the game has started.
 */
using Tessaro.Framework;
using Tessaro.Platform;
using Tessaro.Platform.Input;
using Tessaro.Platform.Physics;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Ads;
using Tessaro.Platform.Services.Events;
using Tessaro.Services.Ads;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Services.Ads;

public sealed class AdTests
{
    [Fact]
    public void Interstitials_come_only_when_more_than_the_interval_has_passed_since_the_last_began()
    {
        using var game = HeadlessGame.Start();
        // Brings the clock to exactly one interval after the last interstitial. The limit itself
        // is not enough, and the single step below takes the time past it.
        game.Skip(AdManager.Instance!.LastTimeShowInter.AddSeconds(ServicesGame.ShippedInterval) - Clock.Now);
        Assert.False(game.SeesInterstitial());

        game.Step();
        // Taken before the ad is shown, because the interval counts from its beginning and not
        // from its end.
        var began = Clock.Now;
        Assert.True(game.SeesInterstitial());
        Assert.Equal(began, AdManager.Instance!.LastTimeShowInter);

        // Gives the next ad time to load, so that the refusal below is due to the interval and not
        // to an empty inventory.
        game.Wait(ServicesGame.ReloadSeconds);
        Assert.False(game.SeesInterstitial());
        game.Skip(TimeSpan.FromSeconds(ServicesGame.ShippedInterval));
        Assert.True(game.SeesInterstitial());

        // Four requests showed two ads, and the refused ones leave no event in any of the three
        // journals.
        Assert.Equal(2, EventJournal.Analytics.Named("Interstitial_Watched").Length);
        Assert.Equal(2, EventJournal.Social.Named(ISocialSdk.AchievementUnlocked).Length);
        Assert.Equal(["AdView", "AdView"], EventJournal.Attribution.Read().Select(entry => entry.Name));
    }

    [Fact]
    public void An_interstitial_that_fails_to_display_lets_the_player_go_on()
    {
        using var game = HeadlessGame.Start();
        game.Skip(TimeSpan.FromHours(1));
        AdInventory.Current.FailsToDisplay = true;
        var ends = 0;

        AdManager.Instance!.ShowFullAd(() => ends++);
        game.Settle();

        // The callback has run exactly once although no ad was seen, and nothing is left on show,
        // so a caller waiting for it can go on.
        Assert.Equal((1, null), (ends, AdInventory.Current.Showing));
    }

    /// <summary>
    /// The video pays somewhere between 4.8 and 5.1 seconds. The last row waits long enough but
    /// fails to display, so it must not pay.
    /// </summary>
    [Theory]
    [InlineData(5.1f, false, "reward")]
    [InlineData(4.8f, false, "skip")]
    [InlineData(5.1f, true, "skip")]
    public void Only_a_video_watched_to_its_end_pays_and_puts_off_the_next_interstitial(float seconds, bool fails, string heard)
    {
        using var game = HeadlessGame.Start();
        game.Skip(TimeSpan.FromHours(1));
        AdInventory.Current.FailsToDisplay = fails;

        Assert.Equal(heard, game.Watch(seconds));

        Assert.Equal(fails ? 0 : 1, EventJournal.Analytics.Named("Reward_Watched").Length);
        // Put right first, or the interstitial asked for below would fail to display as well.
        AdInventory.Current.FailsToDisplay = false;
        var putsOff = Shipped.Remote("reset_inter_time_after_reward").GetValue<bool>();
        // A skipped video never holds the interstitial back. A paid one does so only if the
        // shipped setting says it should, so the expected answer follows that setting.
        Assert.Equal(heard == "skip" || !putsOff, game.SeesInterstitial());
    }

    [Fact]
    public void The_next_video_is_ready_at_once_and_does_not_inherit_the_reward()
    {
        using var game = HeadlessGame.Start();
        Assert.Equal("reward", game.Watch(6));

        // Asked before any time passes, so the next video must already be there.
        Assert.True(AdManager.Instance!.IsRewardedVideoLoaded());
        game.Wait(1);

        // Left after one second, so a reward kept over from the first video would show here.
        Assert.Equal("skip", game.Watch(1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_that_could_not_be_loaded_is_skipped_and_loads_once_it_can(bool isNetworkDown)
    {
        using var game = HeadlessGame.Start();
        var announced = new List<bool>();
        EventManager.Instance.AddListener<AdsReadyEvent>(e => announced.Add(e.IsRewadedAdsReady));
        AdInventory.Current.Clear();
        // Each row has one fault only: either the network is down, or it is up and loading fails.
        // The inventory was emptied first, so no ad loaded earlier can hide it.
        Network.IsReachable = !isNetworkDown;
        AdInventory.Current.FailsToLoad = !isNetworkDown;

        game.Wait(ServicesGame.ReloadSeconds);
        Assert.Equal("skip", game.Watch(0));
        // The news may come several times, but it must come at least once and always be false.
        Assert.Equal([false], announced.Distinct());

        Network.IsReachable = true;
        AdInventory.Current.FailsToLoad = false;
        // Waits a little over a reload period, so that an attempt falls after the recovery.
        game.Wait(ServicesGame.ReloadSeconds + 2);
        Assert.True(announced[^1]);
        Assert.Equal("reward", game.Watch(6));
    }

    [Fact]
    public void A_tap_on_a_card_does_not_reach_the_board_beneath_it()
    {
        using var game = HeadlessGame.Start();
        var board = SceneObject.Create("Board").Add<PressCounter>();
        board.Object.Add(new BoxCollider { Size = new(1000) });
        // The board hears a tap in two ways, through its collider and through this event, so one
        // tap that gets through counts as 2.
        Pointer.Tapped += _ => board.OnColliderPress();

        game.Watch(1);
        Assert.Equal(0, board.Presses);

        game.Tap(new Vector2(540, 1900));
        // Shows that the board does listen, so the 0 above is owed to the card.
        Assert.Equal(2, board.Presses);
    }

    [Fact]
    public void The_banner_is_a_strip_along_the_bottom_and_consent_ends_revoked()
    {
        using var game = HeadlessGame.Start();

        var strip = HeadlessHost.ScreenRect(game.Find<BannerStrip>().Object.Children[0]);
        Assert.True(Vector2.Distance(new(0, 1820), strip.Min) < 0.1f && Vector2.Distance(Screen.Size, strip.Max) < 0.1f);
        Assert.Equal(ConsentStatus.Revoked, MobileServices.Advertising.DataPrivacyConsent);

        AdManager.Instance!.HideBanner(BannerPos.Bottom);
        Assert.Null(Stage.Find<BannerStrip>());
    }

    [Fact]
    public void The_older_controller_counts_requests_at_its_places_and_hides_the_banner_meanwhile()
    {
        using var game = HeadlessGame.Start();
        game.RestartWithRemoteConfig("""
            {
              "start_level_inter": 2, "interstitial_interval": 300,
              "ads_networks": ["networka", "NetworkD"], "inter_network_list": ["NetworkD", "NetworkC"],
              "inter_ads_places": [0, 3, 259], "inter_ads_time_check": "off", "inter_show_count": 2
            }
            """);
        var ads = AdsController.Instance;
        var isClosed = false;
        // Each list keeps one of its two configured names; the other is dropped without an error.
        Assert.Equal([AdProvider.NetworkD], ads.rewardAdNetworkList);
        Assert.Equal([AdProvider.NetworkC], ads.interNetworkList);
        // Three numbers give two entries, both Win. 3 and 259 share their low byte, as 259 = 256 +
        // 3.
        Assert.Equal([InterAdsPlace.Win, InterAdsPlace.Win], ads.interAdsShowPlaceList);

        InterAdsPlace[] requests = [InterAdsPlace.Win, InterAdsPlace.ShopBack, InterAdsPlace.Win];
        var shown = Array.ConvertAll(requests, place => ads.CheckShowInterAds(place, () => isClosed = true));
        // ShopBack is not among the configured places, so it does not count. The first Win is
        // request one, and the second reaches the inter_show_count of 2.
        Assert.Equal([false, false, true], shown);
        // The banner makes way while the ad is up. It returns, and the callback runs, once the ad
        // is closed.
        Assert.False(BannerStrip.IsShowing);

        game.TapWhenReady("AdClose");
        Assert.True(isClosed && BannerStrip.IsShowing);
    }

    private sealed class PressCounter : Component, IColliderPressHandler
    {
        public int Presses { get; private set; }

        public void OnColliderPress() => Presses++;
    }
}
