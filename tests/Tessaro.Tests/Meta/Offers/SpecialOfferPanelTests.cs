using Tessaro.Meta.Offers;
using Tessaro.Platform.Ui;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Meta.Offers;

public sealed class SpecialOfferPanelTests
{
    [Fact]
    public void The_offer_can_be_opened_for_two_dates_and_again_after_a_pause_of_three()
    {
        using var game = HeadlessGame.Start();
        Assert.False(game.CanTap("SpecialOffer"));
        for (var win = 0; win < game.Manager.gameMasterConfig.specialOfferLevelPassMaximun; win++)
        {
            game.Profile.SpecialOfferProfile.AddLevelPassNumber(1);
        }

        game.Restart();
        ExpectOffer("1d:11h");

        game.Restart(() => game.Skip(new TimeSpan(35, 59, 0)));
        game.TapWhenReady("SpecialOffer");
        game.Wait(60);
        Assert.Contains("0s", game.Texts);
        game.Tap("Close");
        game.Settle();
        Assert.False(game.CanTap("SpecialOffer"));

        game.Restart(() => game.Skip(new TimeSpan(71, 59, 0)));
        Assert.False(game.CanTap("SpecialOffer"));
        game.Wait(60);
        ExpectOffer("1d:23h");

        void ExpectOffer(string timeLeft)
        {
            game.TapWhenReady("SpecialOffer");
            game.Settle();
            var shown = game.Find<SpecialOfferPanel>().Object.FindAllBelow<Label>().Select(label => label.Text).ToHashSet();
            Assert.Superset(new HashSet<string> { timeLeft, "+500 coins", "50% OFF" }, shown);

            game.Tap("Ok");
            game.Settle();
            Assert.False(game.IsShowing<SpecialOfferPanel>());
            Assert.Equal(0, game.Profile.GoldCountTemp);
        }
    }
}
