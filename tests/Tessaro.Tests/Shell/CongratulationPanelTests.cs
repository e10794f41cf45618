/*
 * Follows coins from being granted to being counted through the congratulation panel. AddGold
 * leaves GoldCount unchanged at first; the total grows when claimed coins land, or at the next
 * start if the panel was closed instead.
 */
using Tessaro.Shell;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Shell;

public sealed class CongratulationPanelTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start(coins: 100);
    private readonly List<string> heard = [];

    private CongratulationPanel Panel => game.Panels.CongratulationPanel;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Claimed_coins_count_when_they_land_and_only_the_last_caller_hears_of_it_once()
    {
        game.Profile.AddGold(35);
        Panel.SetCoinClaimCallBack(_ => heard.Add("earlier"), 10);
        // Replaces both the amount and the callback of the line before, so "earlier" must never be
        // heard.
        Panel.SetCoinClaim(() => heard.Add("last"), 35);
        game.Settle();
        Assert.Contains("35", game.Texts);

        game.Tap("Claim");
        game.Tap("Claim");
        // The coins are still flying: the total is the old one and the flag that blocks the bars
        // is set.
        Assert.Equal((100, true), (game.Profile.GoldCount, game.Manager.IsShowPopupClaim));

        game.Settle();
        Assert.Equal((135, false), (game.Profile.GoldCount, game.Manager.IsShowPopupClaim));
        Assert.Equal(["last"], heard);
    }

    [Fact]
    public void Closing_frees_the_bars_at_once_and_keeps_the_coins_for_later()
    {
        game.Profile.AddGold(35);
        Panel.SetCoinClaim(() => heard.Add("claimed"), 35);

        game.TapWhenReady("Close");
        // Checked before Settle, as the flag has to drop with the tap itself.
        Assert.False(game.Manager.IsShowPopupClaim);
        game.Settle();
        Assert.Equal(100, game.Profile.GoldCount);
        Assert.Empty(heard);

        game.Restart();
        Assert.Equal(135, game.Profile.GoldCount);
    }
}
