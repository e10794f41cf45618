/*
 * Pictures the reward screens in one running game, so each step starts from the state the one
 * before it left. The gift step restarts the game on an edited profile, and the wheel step ends by
 * closing its popups before the offer is shown.
 */
using Tessaro.Core.Player;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

/// <summary>The daily gift, the coin-claim popup, the wheel and the special offer.</summary>
internal sealed class RewardsStop : ITourStop
{
    public void Visit(HeadlessGame game, Action<string> shoot)
    {
        VisitDailyGift(game, shoot);
        VisitWheel(game, shoot);
        VisitOffer(game, shoot);
    }

    private static void VisitDailyGift(HeadlessGame game, Action<string> shoot)
    {
        const byte Claimed = (byte)EnumDailyGift.Claimed;
        game.Profile.PlayerLevel = 1;
        // Days one and two become claimed and day three unlocked, matching the Day3 tap below. The
        // spread keeps entries from index 3 on, so the profile must already hold at least three.
        game.Profile.DailyGift = [Claimed, Claimed, (byte)EnumDailyGift.UnLocked, .. game.Profile.DailyGift[3..]];
        game.Restart();
        game.WaitUntil(() => game.CanTap("Double"));
        shoot("daily-gift");

        game.TapWhenReady("Day3");
        game.Settle();
        shoot("claim");
        game.Tap("Claim");
        game.Settle();
    }

    private static void VisitWheel(HeadlessGame game, Action<string> shoot)
    {
        game.Panels.LuckySpinUI.UiElement.ShowUiElement();
        game.Settle();
        shoot("spin-free");

        game.Tap("Spin");
        game.Wait(2);
        shoot("spin-turning");

        game.TapWhenReady("Claim");
        game.Settle();
        shoot("spin-video");
        game.ClosePopups();
    }

    private static void VisitOffer(HeadlessGame game, Action<string> shoot)
    {
        game.StartOffer();
        game.Panels.SpecialOfferPanel.ShowUiElement();
        game.Settle();
        shoot("offer");
    }
}
