/*
 * Measures the published game's start, frames, allocation, memory and processor use, and sets many
 * of the figures beside those of a window that only clears and presents. The constructor takes the
 * bare baseline, then Run measures start and untouched menu in windows of their own and the rest
 * in one pair of Twins. Each step adds rows to the shared table, whose count of misses decides the
 * result.
 */
using System.Diagnostics;
using Tessaro.Core;
using Tessaro.Desktop.Remote;
using Tessaro.Tools.Autoplay;
using Tessaro.Tools.Levels;
using Tessaro.Tools.Remote;

namespace Tessaro.Tools.Bench;

/// <summary>What is measured, in which order, and against which targets.</summary>
internal sealed class Benchmark
{
    private const int Starts = 11;
    private const int BareFrames = 2000;
    private const float RestSeconds = 5;
    private static readonly TimeSpan UntouchedTime = TimeSpan.FromSeconds(20);
    /// <summary>
    /// The last memory reading may exceed the halfway one by 5 %, so 84 MB still passes after 80.
    /// </summary>
    private const double MostGrowth = 1.05;
    private const double MostMegabytes = 100;
    private const double MostHeapMegabytes = 16;

    private readonly Table table;
    private readonly double bareMegabytes;
    /// <summary>
    /// Filled wherever a scene or level opens, continues or is left, and reported only near the end
    /// of Run, as a single worst frame.
    /// </summary>
    private readonly List<FrameReport> building = [];
    private readonly List<FrameReport> winning = [];

    public Benchmark()
    {
        using var bare = new BareWindow();
        // This first answer also waits for the process to start, so it is kept out of the
        // baseline.
        bare.Step();
        table = new Table(Table.Percentile(Enumerable.Range(0, BareFrames).Select(_ => bare.Step()), 0.99));
        bareMegabytes = bare.Megabytes;
        Console.WriteLine($"540 x 960, SDL renderer: {bare.Renderer}");
    }

    /// <summary>
    /// Comes from the robots, so a new robot brings its game into every measurement here.
    /// </summary>
    private static IEnumerable<EnumGamePlay> Games => Robot.All.Select(robot => robot.Game).Order();

    /// <summary>True if every target is met.</summary>
    public bool Run(int levels)
    {
        MeasureStart();
        MeasureUntouchedMenu();

        using var twins = new Twins();
        MeasureMenu(twins);
        foreach (var game in Games)
        {
            MeasureLargestLevel(twins, game);
        }

        table.Frames("win popup with confetti", winning);
        MeasureWheel(twins);
        MeasureMemory(twins);
        MeasureLongPlay(twins, levels);
        table.WorstFrame("a scene or level is built", building);

        // Both conditions count: a single drawn frame misses the target even when the processor is
        // almost idle.
        var (hasDrawn, shareOfCore) = twins.Window.Minimise(TimeSpan.FromSeconds(RestSeconds));
        var figure = $"{shareOfCore * 100,7:0.0} % of a core, {(hasDrawn ? "draws" : "draws nothing")}";
        table.Row("minimised", figure, "nothing, under 1 %", !hasDrawn && shareOfCore < 0.01);
        return table.Misses == 0;
    }

    /// <summary>
    /// The time is read before the window is disposed, so closing it isn't counted.
    /// </summary>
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
            // Sleeps for what is left of the frame: one of 20 ms that was answered in 7 waits 13
            // more. A frame that overran gives a negative number, which is raised to 0 because
            // Sleep doesn't accept it.
            var remaining = (RemoteControl.FrameSeconds * 1000) - window.Frames[^1].Milliseconds;
            Thread.Sleep(Math.Max(0, (int)remaining));
        }

        return watch.Elapsed.TotalMilliseconds;
    }

    private void MeasureStart()
    {
        var folder = Twins.Prepare(Directory.CreateTempSubdirectory("tessaro-bench-").FullName);
        // Game and bare starts alternate, so a slow spell of the machine weighs on both. ToList
        // runs them here, as a lazy query would start the game only after its folder was deleted.
        var starts = Enumerable.Range(0, Starts).Select(_ => (Game: TimeGameStart(folder), Bare: TimeBareStart())).ToList();
        Directory.Delete(folder, recursive: true);

        var game = Table.Percentile(starts.Select(start => start.Game), 0.5);
        var bare = Table.Percentile(starts.Select(start => start.Bare), 0.5);
        table.Ratio($"start to the menu, median of {Starts}", game, bare, "ms", most: 3);
    }

    /// <summary>In its own window and at its own pace, as a player who has looked away would leave it.</summary>
    private void MeasureUntouchedMenu()
    {
        var folder = Twins.Prepare(Directory.CreateTempSubdirectory("tessaro-bench-").FullName);
        var game = RestingWindow.ShareOfCore(folder, UntouchedTime);
        Directory.Delete(folder, recursive: true);
        var bare = RestingWindow.BareShareOfCore(UntouchedTime);
        var figure = $"{game * 100,7:0.0} % of a core   bare {bare * 100,4:0.0} % at 60 Hz";
        // The bare share is shown for comparison only, and the target looks at the game alone.
        table.Row($"CPU: menu untouched, {UntouchedTime.TotalSeconds:0} s", figure, "under 1.5 %", game < 0.015);
    }

    /// <summary>The resident memory first, since measuring the heap collects the window's garbage.</summary>
    private void MeasureMemory(Twins twins)
    {
        table.Limit("memory after every game", twins.Window.Megabytes, bareMegabytes, "MB", MostMegabytes);
        var heap = twins.Window.HeapMegabytes();
        table.Row("managed heap after every game", $"{heap,7:0.0} MB", $"under {MostHeapMegabytes} MB", heap < MostHeapMegabytes);
    }

    private void MeasureMenu(Twins twins)
    {
        twins.Navigator.GoHome();
        // Marks the first menu frame before the rest is recorded, so that the slice below spans
        // the entrance and the rest after it.
        var arrival = twins.Window.Frames.FindIndex(frame => frame.Scene == SceneIndex.MainMenu);
        MeasureRest(twins, "menu");
        table.AllocationAfterEntrance("menu", twins.Window.Frames[arrival..]);
        table.Frames("menu, scrolling", twins.Record(twins.ScrollMenu));
    }

    private void MeasureWheel(Twins twins)
    {
        twins.Game.TapWhenReady("LuckySpin");
        twins.Game.TapWhenReady("Spin");
        table.Frames("wheel spinning", twins.Record(() => twins.Game.WaitUntil(() => twins.Game.CanTap("Claim"))));
        table.Frames("claim popup with rays", twins.Record(() => twins.Game.Wait(RestSeconds)));
        twins.Navigator.GoHome();
        // Lets the menu come to rest, since Run reads the memory right after this.
        twins.Game.Wait(RestSeconds);
    }

    private void MeasureLargestLevel(Twins twins, EnumGamePlay game)
    {
        // Levels count from 1, so this number is the last level of Expert.
        Open(twins, game, EnumDifficulty.Expert, LevelPack.LevelsPerDifficulty);
        MeasureRest(twins, $"{game}");
        table.Frames($"{game} in play", twins.Record(twins.Game.Win));
        // Recorded after the win, when the popup is up. The frames of all games join in one row.
        winning.AddRange(twins.Record(() => twins.Game.Wait(RestSeconds)));
        building.AddRange(twins.Record(twins.Navigator.GoHome));
    }

    private void MeasureRest(Twins twins, string what)
    {
        // Without this, frames of the entrance would count as rest.
        twins.Game.Settle();
        var frames = twins.Record(() => twins.Game.Wait(RestSeconds));
        table.Frames($"{what} at rest", frames);
        table.Allocation($"{what} at rest", frames);
    }

    /// <summary>
    /// Wins an equal share of the levels in each game. Memory is flat if the second half adds next to nothing. It is
    /// measured in the main menu once it has rested after each game, since a board holds memory for what it shows,
    /// which differs by game.
    /// </summary>
    private void MeasureLongPlay(Twins twins, int levels)
    {
        // One reading before play and one after each game. Seven games give eight, and index 8 / 2
        // = 4 is the reading after the fourth.
        List<double> megabytes = [twins.Window.Megabytes];
        // Rounded up, so 200 levels over seven games become 29 each, and the row reports the 203
        // that were played.
        var each = (int)Math.Ceiling((double)levels / Games.Count());
        foreach (var game in Games)
        {
            Open(twins, game, EnumDifficulty.Medium, 1);
            for (var level = 0; level < each; level++)
            {
                twins.Game.Win();
                building.AddRange(twins.Record(twins.Game.Continue));
            }

            building.AddRange(twins.Record(twins.Navigator.GoHome));
            twins.Game.Wait(RestSeconds);
            megabytes.Add(twins.Window.Megabytes);
        }

        var (first, middle, last) = (megabytes[0], megabytes[megabytes.Count / 2], megabytes[^1]);
        var figure = $"{first,7:0.0} MB, halfway {middle:0.0}, then {last:0.0}";
        table.Row($"memory over {each * Games.Count()} levels", figure, "flat", last <= middle * MostGrowth);
    }

    private void Open(Twins twins, EnumGamePlay game, EnumDifficulty difficulty, int level) =>
        building.AddRange(twins.Record(() => twins.Open(game, difficulty, level)));
}
