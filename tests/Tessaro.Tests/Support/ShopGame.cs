using Tessaro.Core.Ui;
using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Ads;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Support;

/// <summary>Short cuts for the tests of the panels that hand out coins.</summary>
internal static class ShopGame
{
    extension(HeadlessGame game)
    {
        public void Show(BaseUI panel)
        {
            panel.UiElement.ShowUiElement();
            game.Settle();
        }

        /// <summary>Taps a video's button, and closes the video after its end or before.</summary>
        public void WatchVideo(string button, bool toTheEnd)
        {
            game.Tap(button);
            game.Wait(toTheEnd ? AdCard.RewardSeconds + 1 : 1);
            game.Tap("AdClose");
            game.Settle();
        }

        /// <summary>Goes offline, and skips the video that was loaded.</summary>
        public void RunOutOfVideos()
        {
            Network.IsReachable = false;
            game.Watch(seconds: 1);
        }

        /// <summary>Takes what the coin-claim popup offers, and waits for it to land.</summary>
        public void TakeCoins()
        {
            game.TapWhenReady("Claim");
            game.WaitUntil(() => !game.Manager.IsShowPopupClaim);
        }
    }
}
