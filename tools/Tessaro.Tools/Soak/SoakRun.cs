/*
 * Plays one seed from launch to result. The static Play launches the game, builds a run and turns
 * its outcome into a SoakResult. The monkey's moves step the game, and CheckFrame, hooked to
 * Stepped, checks the invariants. A check that fails throws a PlayException, which ends the move
 * under way and is turned into the failure text by the instance's Play.
 */
using Tessaro.Tools.Headless;
using Tessaro.Tools.Soak.Invariants;

namespace Tessaro.Tools.Soak;

/// <summary>One seed's game: a monkey plays, and the invariants are checked between its frames.</summary>
internal sealed class SoakRun
{
    private const int MovesRecalled = 16;

    /// <summary>For the checks that cost too much to be made in every frame.</summary>
    private static readonly TimeSpan LookInterval = TimeSpan.FromSeconds(0.5);

    private readonly HeadlessGame game;
    private readonly CoinLedger ledger;
    private readonly ProgressWatch progress;
    private readonly Monkey monkey;
    private readonly Coverage coverage = new();
    /// <summary>
    /// Gets a line for whatever is noted, the navigator's taps included, so the summary's count of
    /// moves is higher than the number of calls to Move.
    /// </summary>
    private readonly List<string> moves = [];
    private TimeSpan played;
    private TimeSpan nextLook;

    public SoakRun(HeadlessGame game, int seed)
    {
        var random = new Random(seed);
        this.game = game;
        // Comes before the ledger and the watch are made, since the watch takes the profile as it
        // then stands for its starting point. It also draws from the random source first, so a
        // change in its draws alters the rest of the seed's game.
        HeadStart.Give(game, random);
        ledger = new CoinLedger(game);
        progress = new ProgressWatch(game);
        // Subscribed before the monkey, whose own handler sets the next frame's length and may
        // throw to break off a solution. In this order the frame just played is timed by its own
        // length and checked first.
        game.Stepped += CheckFrame;
        monkey = new Monkey(game, random, ledger, move => moves.Add($"  {played:hh\\:mm\\:ss\\.fff} {move}"));
    }

    public static SoakResult Play(int seed, float minutes, string? pictureFolder = null)
    {
        using var game = HeadlessGame.Launch(new HeadlessOptions { Seed = seed });
        var run = new SoakRun(game, seed);
        var failure = run.Play(TimeSpan.FromMinutes(minutes));
        if (failure is not null && pictureFolder is not null)
        {
            game.SaveScreenshot(Path.Combine(pictureFolder, $"soak-{seed}.png"));
        }

        var summary = $"seed {seed}: {(failure is null ? "passed" : "FAILED")} after {run.played.TotalMinutes:0.0} minutes, "
            + $"{run.moves.Count} moves, {run.progress.Wins} wins, {run.ledger.Balance} coins";
        return new SoakResult(summary, failure, run.coverage);
    }

    /// <returns>What went wrong, or null.</returns>
    public string? Play(TimeSpan time)
    {
        try
        {
            while (played < time)
            {
                monkey.Move();
            }

            monkey.VisitMainMenu();
            return null;
        }
        catch (PlayException failure)
        {
            return string.Join('\n', [.. moves.TakeLast(MovesRecalled), $"  {played:hh\\:mm\\:ss\\.fff} {failure.Message}"]);
        }
    }

    private void CheckFrame()
    {
        played += TimeSpan.FromSeconds(game.FrameSeconds);
        if (game.TakeErrors() is [var error, ..])
        {
            throw new PlayException($"The game logged an error: {error}");
        }

        ledger.Check();
        progress.FollowLevel();
        if (played >= nextLook)
        {
            // Counted from the present time, not from the last due time: a look at 0.52 seconds
            // puts the next at 1.02 or just after.
            nextLook = played + LookInterval;
            progress.Check();
            coverage.Observe(game);
        }
    }
}
