using System.Diagnostics;
using Tessaro.Core;
using Tessaro.Desktop.Remote;
using Tessaro.Tools.Autoplay;
using Tessaro.Tools.Levels;

namespace Tessaro.Tools.Bench;

/// <summary>What is measured, in which order, and against which targets.</summary>
internal sealed class Benchmark
{
    private const int Starts = 11;
    private const int BareFrames = 2000;
    private const float RestSeconds = 5;
    private const double MostGrowth = 1.05;

    private readonly Table table;
    private readonly double bareMegabytes;
    private readonly List<FrameReport> building = [];
    private readonly List<FrameReport> winning = [];

    public Benchmark()
    {
        using var bare = new BareWindow();
        bare.Step();
        table = new Table(Table.Percentile(Enumerable.Range(0, BareFrames).Select(_ => bare.Step()), 0.99));
        bareMegabytes = bare.Megabytes;
        Console.WriteLine($"540 x 960, SDL renderer: {bare.Renderer}");
    }

    private static IEnumerable<EnumGamePlay> Games => Robot.All.Select(robot => robot.Game).Order();

    /// <summary>True if every target is met.</summary>
    public bool Run(int levels)
    {
        MeasureStart();

        using var session = new Session();
        MeasureMenu(session);
        foreach (var game in Games)
        {
            MeasureLargestLevel(session, game);
        }

        table.Frames("win popup with confetti", winning);
        MeasureWheel(session);
        table.Ratio("memory after every game", session.Window.Megabytes, bareMegabytes, "MB", most: 2);
        MeasureLongPlay(session, levels);
        table.WorstFrame("a scene or level is built", building);

        var (hasDrawn, shareOfCore) = session.Window.Minimise(TimeSpan.FromSeconds(RestSeconds));
        var figure = $"{shareOfCore * 100,7:0.0} % of a core, {(hasDrawn ? "draws" : "draws nothing")}";
        table.Row("minimised", figure, "nothing, under 1 %", !hasDrawn && shareOfCore < 0.01);
        return table.Misses == 0;
    }

    private static double TimeBareStart()
    {
        var watch = Stopwatch.StartNew();
        using var bare = new BareWindow();
        bare.Step();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>The frames of the splash come no faster than they do for a player.</summary>
    private static double TimeGameStart(string dataFolder)
    {
        var watch = Stopwatch.StartNew();
        using var window = new RemoteWindow(dataFolder);
        for (window.Step(); window.Frames[^1].Scene != SceneIndex.MainMenu; window.Step())
        {
            var remaining = (RemoteControl.FrameSeconds * 1000) - window.Frames[^1].Milliseconds;
            Thread.Sleep(Math.Max(0, (int)remaining));
        }

        return watch.Elapsed.TotalMilliseconds;
    }

    private void MeasureStart()
    {
        var folder = Session.Prepare(Directory.CreateTempSubdirectory("tessaro-bench-").FullName);
        var starts = Enumerable.Range(0, Starts).Select(_ => (Game: TimeGameStart(folder), Bare: TimeBareStart())).ToList();
        Directory.Delete(folder, recursive: true);

        var game = Table.Percentile(starts.Select(start => start.Game), 0.5);
        var bare = Table.Percentile(starts.Select(start => start.Bare), 0.5);
        table.Ratio($"start to the menu, median of {Starts}", game, bare, "ms", most: 3);
    }

    private void MeasureMenu(Session session)
    {
        session.Navigator.GoHome();
        MeasureRest(session, "menu");
        table.Frames("menu, scrolling", session.Record(session.ScrollMenu));
    }

    private void MeasureWheel(Session session)
    {
        session.Game.TapWhenReady("LuckySpin");
        session.Game.TapWhenReady("Spin");
        table.Frames("wheel spinning", session.Record(() => session.Game.WaitUntil(() => session.Game.CanTap("Claim"))));
        table.Frames("claim popup with rays", session.Record(() => session.Game.Wait(RestSeconds)));
        session.Navigator.GoHome();
        session.Game.Wait(RestSeconds);
    }

    private void MeasureLargestLevel(Session session, EnumGamePlay game)
    {
        Open(session, game, EnumDifficulty.Expert, LevelPack.LevelsPerDifficulty);
        MeasureRest(session, $"{game}");
        table.Frames($"{game} in play", session.Record(session.Game.Win));
        winning.AddRange(session.Record(() => session.Game.Wait(RestSeconds)));
        building.AddRange(session.Record(session.Navigator.GoHome));
    }

    private void MeasureRest(Session session, string what)
    {
        session.Game.Settle();
        var frames = session.Record(() => session.Game.Wait(RestSeconds));
        table.Frames($"{what} at rest", frames);
        table.Allocation($"{what} at rest", frames);
    }

    /// <summary>Wins an equal share of the levels in each game. Memory is flat if the second half adds next to nothing.</summary>
    private void MeasureLongPlay(Session session, int levels)
    {
        List<double> megabytes = [session.Window.Megabytes];
        var each = (int)Math.Ceiling((double)levels / Games.Count());
        foreach (var game in Games)
        {
            Open(session, game, EnumDifficulty.Medium, 1);
            for (var level = 0; level < each; level++)
            {
                session.Game.Win();
                building.AddRange(session.Record(session.Game.Continue));
                megabytes.Add(session.Window.Megabytes);
            }

            building.AddRange(session.Record(session.Navigator.GoHome));
        }

        var (first, middle, last) = (megabytes[0], megabytes[megabytes.Count / 2], megabytes[^1]);
        var figure = $"{first,7:0.0} MB, halfway {middle:0.0}, then {last:0.0}";
        table.Row($"memory over {megabytes.Count - 1} levels", figure, "flat", last <= middle * MostGrowth);
    }

    private void Open(Session session, EnumGamePlay game, EnumDifficulty difficulty, int level) =>
        building.AddRange(session.Record(() => session.Open(game, difficulty, level)));
}
