/*
 * Drives the ad, leaderboard, review and notification services one after another and pictures what
 * each puts on screen. Every card is closed by tapping its button before the next is requested,
 * mostly through the local ShootAndClose.
 */
using Tessaro.Core;
using Tessaro.Core.Data;
using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Ads;
using Tessaro.Services;
using Tessaro.Services.Ads;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

internal sealed class ServicesStop : ITourStop
{
    public void Visit(HeadlessGame game, Action<string> shoot)
    {
        void ShootAndClose(string name, string button)
        {
            game.Settle();
            shoot(name);
            game.Tap(button);
        }

        game.Skip(TimeSpan.FromHours(1));
        AdManager.Instance!.ShowFullAd(null);
        ShootAndClose("ad-interstitial", "AdClose");

        // This ad is shot twice, so the first shot bypasses ShootAndClose and leaves the card
        // open; AdClose is tapped only once RewardSeconds have passed.
        AdManager.Instance!.ShowRewardedVideo(null, null);
        game.Settle();
        shoot("ad-rewarded");
        game.Wait(AdCard.RewardSeconds);
        ShootAndClose("ad-earned", "AdClose");

        var boards = MobileServices.GameServices;
        boards.ReportScore(10, LeaderboardName.Of(EnumGamePlay.Shikaku)!);
        boards.ReportScore(4, LeaderboardName.Of(EnumGamePlay.MoveBlock)!);
        boards.ReportScore(14, LeaderboardName.CompletedLevels);
        // Scores are reported before Initialize, and the boards are shown only once IsInitialized
        // turns true.
        boards.Initialize();
        game.WaitUntil(() => boards.IsInitialized);
        boards.ShowLeaderboards();
        ShootAndClose("leaderboards", "LeaderboardClose");

        MobileServices.StoreReview.RequestRating();
        ShootAndClose("review", "ReviewClose");

        NotificationLocal.ScheduleLocalNotification(NotificationEnum.FreeLuckyWheelOutgame, 0, 0, 0);
        ShootAndClose("reminder", "ToastOpen");
    }
}
