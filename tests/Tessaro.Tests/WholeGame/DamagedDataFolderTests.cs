/*
 * Runs whole headless games against a data folder in which a file was damaged, replaced by
 * something odd or turned into a link, and checks what survives. The first test feeds a dozen
 * mutated texts of a file to one game in turn, while the huge file and pipe tests share PlayWith,
 * which swaps the file between two runs. Progress is judged by coins and best score, and the log
 * may hold very little.
 */
using Tessaro.Core;
using Tessaro.Platform;
using Tessaro.Platform.Resources;
using Tessaro.Platform.Services;
using Tessaro.Services.Analytics;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.WholeGame;

public sealed class DamagedDataFolderTests
{
    private const string RemoteConfig = "remote-config.json";

    /// <summary>Every file that the game reads from its folder, and whether the progress survives its loss.</summary>
    public static TheoryData<string, bool> FilesRead => new()
    {
        { "progress.sav", true },
        { "signing.key", false },
        { RemoteConfig, true },
        { "reminders.json", true },
        { "leaderboards.json", true },
        { "analytics.jsonl", true },
    };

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
        // The win and this restart must leave the named file in the data folder, since the read
        // that follows throws when it is missing.
        game.RestartWithRemoteConfig(File.ReadAllText(ContentFolder.PathOf($"data/{RemoteConfig}")));
        game.FrameSeconds = 0.05f;

        // The file is read once, before the first round, so each damaged text derives from the
        // sound one and damage doesn't pile up.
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
            // Only a broken remote config may log errors, up to eight a round, and none of them
            // may mention an exception.
            Assert.InRange(errors.Count, 0, name == RemoteConfig ? 8 : 0);
            Assert.All(errors, error => Assert.DoesNotContain("Exception", error));
        }
    }

    [Theory]
    [MemberData(nameof(FilesRead))]
    public void A_file_too_large_for_its_kind_is_damaged_and_costs_at_most_a_line(string name, bool keepsProgress) =>
        PlayWith(name, OddFiles.Huge, keepsProgress);

    [Theory]
    [MemberData(nameof(FilesRead))]
    public void A_pipe_in_place_of_a_file_never_stalls_the_game(string name, bool keepsProgress) =>
        PlayWith(name, OddFiles.Pipe, keepsProgress);

    [Theory]
    [InlineData("analytics.jsonl")]
    [InlineData("social.jsonl")]
    public void No_event_is_written_through_a_link(string name)
    {
        using var game = HeadlessGame.Start();
        var outside = game.DataFolder + ".elsewhere";
        File.WriteAllText(outside, "theirs");
        // A link can't be created where a file already stands, so the path is cleared first.
        File.Delete(Path.Combine(game.DataFolder, name));
        File.CreateSymbolicLink(Path.Combine(game.DataFolder, name), outside);

        TrackingManager.TrackEvent("texts", ("game", "Shikaku"), ("game_level", "3"));
        // Reading the target only after a restart also covers what the game writes on quitting and
        // starting.
        game.Restart();

        Assert.Equal("theirs", File.ReadAllText(outside));
        // The target lies beside the data folder, not in it, so the test deletes it itself.
        File.Delete(outside);
        Assert.Contains("is a link", Assert.Single(game.Take(LogLevel.Notice)));
    }

    // Quits after a win, puts the odd thing in place of the file, then starts, wins once more and quits again.
    private static void PlayWith(string name, Action<string> plant, bool keepsProgress) =>
        OddFiles.Within(TimeSpan.FromMinutes(1), () =>
        {
            using var game = HeadlessGame.Start(coins: 70).Open(EnumGamePlay.Shikaku);
            game.Win();
            game.Continue();
            var path = Path.Combine(game.DataFolder, name);

            game.Restart(() =>
            {
                File.Delete(path);
                plant(path);
            });
            Assert.InRange(game.Take(LogLevel.Notice).Count, 0, 1);
            game.Open(EnumGamePlay.Shikaku, level: 2);
            game.Win();
            game.Continue();
            // Taken after the second win, so it shows whether the first one lasted: 2/250 if it
            // was kept, 1/250 if the game began afresh. The next restart must bring back the same
            // pair.
            var progress = (game.Profile.GoldCount, game.Profile.GetBestScore((int)EnumGamePlay.Shikaku));
            game.Restart();

            Assert.InRange(game.Take(LogLevel.Notice).Count, 0, 1);
            Assert.All(game.TakeErrors(), error => Assert.True(name == RemoteConfig && !error.Contains("Exception"), error));
            Assert.Equal(progress, (game.Profile.GoldCount, game.Profile.GetBestScore((int)EnumGamePlay.Shikaku)));
            Assert.Equal(keepsProgress ? "2/250" : "1/250", progress.Item2);
            // The spare is set aside under this name exactly when the progress is lost, which is
            // the case for signing.key alone.
            Assert.Equal(!keepsProgress, File.Exists(Path.Combine(game.DataFolder, "progress.spare.sav.damaged-1")));
        });
}
