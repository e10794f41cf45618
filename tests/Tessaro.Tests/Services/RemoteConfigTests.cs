/*
 * Feeds remote configuration texts to a headless game and checks which settings the ad code ends
 * up with. A configuration is applied by restarting the game with it, after which AdManager,
 * RemoteConfigManager, the logged errors and the analytics journal show the outcome. The last two
 * tests need no game and convert single ConfigValue texts directly.
 */
using Tessaro.Platform.Services.Configuration;
using Tessaro.Platform.Services.Events;
using Tessaro.Services;
using Tessaro.Services.Ads;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Services;

public sealed class RemoteConfigTests
{
    private const string FetchFailure = "cannot FETCH REMOTE CONFIG";

    /// <summary>
    /// The first text breaks off and the second is a list instead of an object, so neither counts
    /// as fetched. The third is well formed and offers 10, yet 45 must stay in force.
    /// </summary>
    [Theory]
    [InlineData("""{ "start_level_inter": """, false)]
    [InlineData("[45]", false)]
    [InlineData("""{ "interstitial_interval": 10 }""", true)]
    public void A_fetched_interval_outlasts_a_later_configuration_that_cannot_be_used(string later, bool isFetched)
    {
        using var game = HeadlessGame.Start();
        // The interval is quoted here and still has to be read as the number 45.
        game.RestartWithRemoteConfig("""{ "start_level_inter": 7, "interstitial_interval": "45", "inter_network_list": [] }""");
        Assert.Equal(2, EventJournal.Analytics.Named("inter_interval_45").Length);

        game.RestartWithRemoteConfig(later);

        Assert.Equal(isFetched, RemoteConfigManager.isRemoteConfigFetchedSuccess);
        Assert.Equal(isFetched ? 2 : 1, game.TakeErrors().Count(error => error == FetchFailure));
        Assert.Equal((45, 7), (AdManager.Instance!.InterAdsIntervalTime, AdManager.Instance!.StartLevelShowInter));
    }

    [Fact]
    public void An_offline_first_run_has_only_the_defaults()
    {
        using var game = HeadlessGame.Start(options: new HeadlessOptions { IsOffline = true });

        // The whole list is compared, in order, so one further error at an offline start fails the
        // test.
        Assert.Equal(
            [
                FetchFailure,
                "The remote setting \"start_level_inter\" has no value.",
                "Deserialize remote Interstitial ads network data failed",
                "The remote setting \"inter_network_list\" has no value.",
            ],
            game.TakeErrors());
        Assert.Equal(30, AdManager.Instance!.InterAdsIntervalTime);
        Assert.True(RemoteConfigManager.GetRemoteConfigBoolValue(AdsParameters.IS_SHOW_BANNER));
        Assert.False(AdManager.Instance!.IsRewardedVideoLoaded());
    }

    /// <summary>
    /// Covers capitals, a single letter and the empty text, which reads as no.
    /// </summary>
    [Theory]
    [InlineData("TRUE", true)]
    [InlineData("y", true)]
    [InlineData("Off", false)]
    [InlineData("", false)]
    public void Many_words_read_as_yes_or_no(string text, bool value) =>
        Assert.Equal(value, new ConfigValue("key", text).ToBool());

    [Fact]
    public void A_value_of_another_kind_is_refused()
    {
        // Neither 2 as a yes nor 1.5 as a whole number is accepted or rounded. The twenty nines
        // exceed the range of a long and must give a FormatException too, as Assert.Throws accepts
        // no other type.
        Assert.Throws<FormatException>(() => new ConfigValue("key", "2").ToBool());
        Assert.Throws<FormatException>(() => new ConfigValue("key", "1.5").ToLong());
        Assert.Throws<FormatException>(() => new ConfigValue("key", "99999999999999999999").ToLong());
    }
}
