/*
 * Drives the local platform services (leaderboards, store review, reminders and the analytics log)
 * through a headless game. A test starts its own game, calls the services through their static
 * entry points and then looks at the texts on screen, the service's answers or the files in the
 * data folder. Restarting the game is how a test learns what was really stored. Writes are
 * deferred by DeferredWrites, so the tests about files have to move game time past its delay,
 * pause or flush.
 */
using Tessaro.Platform;
using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Leaderboards;
using Tessaro.Platform.Services.Review;
using Tessaro.Services.Analytics;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Services;

public sealed class LocalServicesTests
{
    private static IGameServices Boards => MobileServices.GameServices;

    [Fact]
    public void The_leaderboards_keep_the_best_score_and_open_only_after_a_sign_in()
    {
        using var game = HeadlessGame.Start();
        // The lower second score must not replace 4321 but still counts, which gives the "Wins: 2"
        // below.
        Boards.ReportScore(4321, "Lines");
        Boards.ReportScore(2, "Lines");
        game.Restart();
        var answers = new List<bool>();
        // Attached after the restart, so the list holds just the outcomes of the two sign-ins in
        // the loop.
        Boards.LoginSucceeded += () => answers.Add(true);
        Boards.LoginFailed += () => answers.Add(false);

        // Offline comes first: that sign-in fails and the board must stay shut, so 4321 is on
        // screen exactly when isOnline is true.
        foreach (var isOnline in new[] { false, true })
        {
            Network.IsReachable = isOnline;
            Boards.Initialize();
            game.Settle();
            Boards.ShowLeaderboards();
            Assert.Equal(isOnline, game.Texts.Contains("4321"));
        }

        Assert.Equal([false, true], answers);
        Assert.Contains("Wins: 2", game.Texts);
        game.TapWhenReady("LeaderboardClose");
        Assert.DoesNotContain("4321", game.Texts);
    }

    [Fact]
    public void Rating_the_game_is_thanked_once_for_each_request()
    {
        using var game = HeadlessGame.Start();
        var answers = new List<RatingAnswer>();

        MobileServices.StoreReview.RequestRating(answers.Add);
        // Asked again before the first request is answered: one tap closes the dialog, one answer
        // arrives, and no second dialog is waiting behind it.
        MobileServices.StoreReview.RequestRating(answers.Add);
        game.TapWhenReady("ReviewClose");

        Assert.Equal([RatingAnswer.Rate], answers);
        Assert.False(game.CanTap("ReviewClose"));
        Assert.True(MobileServices.StoreReview.CanRequestRating);
    }

    /// <summary>
    /// The texts are JSON that breaks off, a list holding null, and a reminder without content. The
    /// start must survive each of them.
    /// </summary>
    [Theory]
    [InlineData("leaderboards.json", """[{ "leaderboard": """)]
    [InlineData("leaderboards.json", "[null]")]
    [InlineData("reminders.json", """[{ "time": "2026-03-02T12:00:04", "content": null }]""")]
    public void A_damaged_file_starts_afresh(string file, string text)
    {
        using var game = HeadlessGame.Start();
        game.RestartWithFile(file, text);

        Boards.ReportScore(3, "Lines");
        game.Restart();

        // A count of 1 shows that nothing was salvaged from the damaged file.
        Assert.Equal(new Standing("Lines", Best: 3, Count: 1), Boards.GetStanding("Lines"));
        Assert.Equal(6, MobileServices.Notifications.Pending.Count);
    }

    [Fact]
    public void Scores_and_events_reach_the_disk_in_play_written_by_a_worker_at_no_cost_to_the_frame()
    {
        // A first score is written in play with the start's own events, as code that runs for the first time allocates.
        using var game = HeadlessGame.Start();
        Boards.ReportScore(1, "Lines");
        game.Wait(DeferredWrites.DelaySeconds + 1);
        DeferredWrites.Current.Flush();
        Boards.ReportScore(4321, "Lines");
        TrackingManager.TrackEvent(TrackEvent.Open_Shop);
        // Stops one second short of the delay, so that the writes fall due inside the two seconds
        // measured next.
        game.Wait(DeferredWrites.DelaySeconds - 1);

        Assert.Equal(0, Allocations.During(() => game.Wait(2)));
        // The worker finishes on real time, not game time, hence the polling with a limit of ten
        // seconds.
        Assert.True(SpinWait.SpinUntil(
            () => Holds(game, "leaderboards.json", "4321") && Holds(game, "analytics.jsonl", TrackEvent.Open_Shop),
            TimeSpan.FromSeconds(10)));
    }

    /// <summary>
    /// With 0 the first attempt to write comes at the pause; with the longer time one falls due in
    /// play and the pause follows it. Both must leave the same two notices.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(DeferredWrites.DelaySeconds + 1)]
    public void Files_that_cannot_be_written_are_mentioned_once_and_the_game_goes_on(float secondsInPlay)
    {
        using var game = HeadlessGame.Start();
        // A folder that bears the file's name makes it impossible to write the file.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "analytics.jsonl"));
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "leaderboards.json"));

        TrackingManager.TrackEvent(TrackEvent.Open_Shop);
        Boards.ReportScore(3, "Lines");
        game.Wait(secondsInPlay);
        game.Pause();

        Assert.Collection(
            game.Take(LogLevel.Notice),
            notice => Assert.Contains("leaderboards.json is not a regular file", notice),
            notice => Assert.Contains("could not be saved", notice));
        // The score stays available in memory although it could not be saved.
        Assert.Equal(3, Boards.GetStanding("Lines")?.Best);
    }

    private static bool Holds(HeadlessGame game, string file, string text)
    {
        try
        {
            return File.ReadAllText(Path.Combine(game.DataFolder, file)).Contains(text, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            // A file that does not exist yet or is being written counts as not holding the text,
            // so the caller's polling goes on.
            return false;
        }
    }
}
