/*
 * Plays one rewarded video for a given number of seconds, closes it and checks the profile's count
 * of watched videos: 1 second is too short to count, 6 seconds are enough.
 */
using Tessaro.Services.Ads;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Meta.Achievements;

public sealed class WatchedVideoTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(6, 1)]
    public void Only_a_video_that_pays_counts_as_watched(float secondsWatched, int counted)
    {
        using var game = HeadlessGame.Start();
        game.WaitUntil(() => AdManager.Instance!.IsRewardedVideoLoaded());

        AdManager.Instance!.ShowRewardedVideo(null, null);
        game.Wait(secondsWatched);
        game.Tap("AdClose");
        game.Settle();

        Assert.Equal(counted, game.Profile.AchievementProfile.WatchVideo);
    }
}
