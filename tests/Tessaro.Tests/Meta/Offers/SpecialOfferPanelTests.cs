/*
 * Follows the special offer on screen through one whole cycle: earned by wins, open for its dates,
 * gone during the pause, and open again. The test moves the clock to just before each change and
 * plays the last minute, so that the change itself happens in a running game.
 */
using Tessaro.Core.Data;
using Tessaro.Meta.Offers;
using Tessaro.Platform.Ui;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Meta.Offers;

public sealed class SpecialOfferPanelTests
{
    [Fact]
    public void The_offer_can_be_opened_for_its_dates_and_again_after_its_pause()
    {
        var (dates, pause) = (Shipped.Config.specialOfferTimeDuration, Shipped.Config.specialOfferDelayTime);
        var offer = DataAsset.Load<SpecialOfferInfoData>().specialOfferInfos[0];
        using var game = HeadlessGame.Start();
        Assert.False(game.CanTap("SpecialOffer"));
        for (var win = 0; win < game.Manager.gameMasterConfig.specialOfferLevelPassMaximun; win++)
        {
            game.Profile.SpecialOfferProfile.AddLevelPassNumber(1);
        }

        game.Restart();
        // From noon to the last midnight is half a day more than the full dates between. With 3
        // dates that is 2 days and 12 hours, and the seconds already played turn it into "2d:11h".
        ExpectOffer($"{dates - 1}d:11h");

        // The game starts at noon, and an offer lasts to the end of its last date.
        game.Restart(() => game.Skip(new TimeSpan(((dates - 1) * 24) + 11, 59, 0)));
        game.TapWhenReady("SpecialOffer");
        game.Wait(60);
        Assert.Contains("0s", game.Texts);
        game.Tap("Close");
        game.Settle();
        Assert.False(game.CanTap("SpecialOffer"));

        game.Restart(() => game.Skip(new TimeSpan((pause * 24) - 1, 59, 0)));
        Assert.False(game.CanTap("SpecialOffer"));
        game.Wait(60);
        // This offer begins just after midnight, so its first date is almost whole: 3 dates would
        // give "2d:23h".
        ExpectOffer($"{dates - 1}d:23h");

        void ExpectOffer(string timeLeft)
        {
            game.TapWhenReady("SpecialOffer");
            game.Settle();
            var shown = game.Find<SpecialOfferPanel>().Object.FindAllBelow<Label>().Select(label => label.Text).ToHashSet();
            // Other labels may be on the panel too; these three must be among them. Both offers
            // are expected to show the first entry of the offer data.
            Assert.Superset(new HashSet<string> { timeLeft, $"+{offer.Coin} coins", $"{offer.SaleOff}% OFF" }, shown);

            game.Tap("Ok");
            game.Settle();
            Assert.False(game.IsShowing<SpecialOfferPanel>());
            Assert.Equal(0, game.Profile.GoldCountTemp);
        }
    }
}
