/*
 * Checks the panel that gives coins for a rewarded video, including what happens when the video,
 * the network or the player's patience runs out. The tests show the panel directly, drive its two
 * buttons and read the profile: GoldCountTemp already includes coins that have been awarded, while
 * GoldCount is read once TakeCoins has collected them.
 */
using Tessaro.Meta.Shop;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Services;
using Tessaro.Shell;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Meta.Shop;

public sealed class FreeGiftPanelTests
{
    [Fact]
    public void Only_a_whole_video_pays_and_only_once()
    {
        using var game = HeadlessGame.Start(coins: 3);
        game.Show(game.Panels.FreeGiftPanel);

        game.WatchVideo("FreeGiftVideo", toTheEnd: false);
        // Calls the reward handler without a finished video behind it; neither coins nor closing
        // may follow.
        game.Panels.FreeGiftPanel.OnRewardedAdsComplete();
        Assert.Equal((3, true), (game.Profile.GoldCountTemp, game.IsShowing<FreeGiftPanel>()));

        // Gives the next video time to load after the first was used up.
        game.Wait(ServicesGame.ReloadSeconds);
        game.WatchVideo("FreeGiftVideo", toTheEnd: true);
        game.TakeCoins();
        Assert.Equal((3 + Shipped.Video, false), (game.Profile.GoldCount, game.IsShowing<FreeGiftPanel>()));

        game.Restart();
        // Two videos were shown but one was cut short, so the count is 1.
        Assert.Equal((3 + Shipped.Video, 1), (game.Profile.GoldCount, game.Profile.AchievementProfile.WatchVideo));
    }

    [Fact]
    public void The_video_button_waits_for_a_video()
    {
        using var game = HeadlessGame.Start();
        game.RunOutOfVideos();
        game.Show(game.Panels.FreeGiftPanel);
        Assert.False(game.CanTap("FreeGiftVideo"));

        Network.IsReachable = true;
        // The panel is not shown again, so the button has to become usable by itself once a video
        // arrives.
        game.Wait(2 * ServicesGame.ReloadSeconds);

        Assert.True(game.CanTap("FreeGiftVideo"));
    }

    [Fact]
    public void Without_a_network_the_player_is_told_so_and_can_try_again_later()
    {
        using var game = HeadlessGame.Start();
        game.Show(game.Panels.FreeGiftPanel);
        // The network is lost with the panel already open, so the tap itself has to discover it.
        Network.IsReachable = false;

        game.Tap("FreeGiftVideo");
        game.Settle();
        Assert.True(game.IsShowing<NoInternetPanel>());
        Assert.Equal((0, false), (game.Profile.GoldCountTemp, game.IsShowing<FreeGiftPanel>()));

        Network.IsReachable = true;
        game.ClosePopups();
        game.Show(game.Panels.FreeGiftPanel);
        game.WatchVideo("FreeGiftVideo", toTheEnd: true);
        Assert.Equal(Shipped.Video, game.Profile.GoldCountTemp);
    }

    /// <summary>
    /// Neither panel shows after 0.25 seconds and the shop does after 0.35, so the shop must open
    /// between the two.
    /// </summary>
    [Fact]
    public void The_shop_opens_once_the_popup_has_gone()
    {
        using var game = HeadlessGame.Start();
        game.Show(game.Panels.FreeGiftPanel);

        game.Tap("FreeGiftShop");
        game.Wait(0.25f);
        Assert.Equal((false, false), (game.IsShowing<FreeGiftPanel>(), game.IsShowing<ShopUIPanel>()));

        game.Wait(0.1f);
        Assert.True(game.IsShowing<ShopUIPanel>());
    }

    [Fact]
    public void The_offer_follows_a_change_of_language()
    {
        using var game = HeadlessGame.Start();
        game.Show(game.Panels.FreeGiftPanel);

        Texts.SelectedLanguage = Language.German;

        // No frame is played after the switch, so the text must change at once.
        Assert.Contains($"+{Shipped.Video} Münzen", game.Texts);
    }
}
