using Tessaro.Core;
using Tessaro.Platform;
using Tessaro.Platform.Resources;
using Tessaro.Platform.Services;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.WholeGame;

public sealed class DamagedDataFolderTests
{
    private const string RemoteConfig = "remote-config.json";

    [Theory]
    [InlineData("progress.sav")]
    [InlineData("progress.spare.sav")]
    [InlineData("leaderboards.json")]
    [InlineData("reminders.json")]
    [InlineData("analytics.jsonl")]
    [InlineData(RemoteConfig)]
    public void One_damaged_file_costs_no_progress_and_gets_a_few_plain_lines_at_most(string name)
    {
        using var game = HeadlessGame.Start(coins: 70).Open(EnumGamePlay.Shikaku);
        game.Win();
        game.Continue();
        game.RestartWithRemoteConfig(File.ReadAllText(ContentFolder.PathOf($"data/{RemoteConfig}")));
        game.FrameSeconds = 0.05f;

        foreach (var damaged in Mutations.Of(File.ReadAllText(Path.Combine(game.DataFolder, name)), count: 12))
        {
            game.RestartWithFile(name, damaged);
            game.TapWhenReady("Leaderboard");
            game.TapWhenReady("LeaderboardClose");
            MobileServices.GameServices.ReportScore(1, "Lines");
            game.SeesInterstitial();

            Assert.Equal((70, $"1/{Shipped.Levels(EnumGamePlay.Shikaku)}"), (game.Profile.GoldCount, game.Profile.GetBestScore((int)EnumGamePlay.Shikaku)));
            Assert.InRange(game.Take(LogLevel.Notice).Count, 0, 1);
            var errors = game.TakeErrors();
            Assert.InRange(errors.Count, 0, name == RemoteConfig ? 8 : 0);
            Assert.All(errors, error => Assert.DoesNotContain("Exception", error));
        }
    }
}
