using System.Diagnostics;
using Tessaro.Tools.Remote;

namespace Tessaro.Tools.Bench;

/// <summary>The published game in its own window and at its own pace, left alone on the main menu.</summary>
internal static class RestingWindow
{
    /// <summary>Time for the menu to come in and settle before the clock starts.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    /// <summary>The share of a core that the game takes while nobody touches it.</summary>
    public static double ShareOfCore(string dataFolder, TimeSpan time)
    {
        using var process = Programs.Start(Programs.Game, "--size", "540x960", "--data-dir", dataFolder);
        try
        {
            AwaitWindow(process);
            Thread.Sleep(Settling);
            return Measure(process, time, () => Thread.Sleep(time));
        }
        finally
        {
            Programs.Run("kill", "-TERM", $"{process.Id}");
            process.WaitForExit();
        }
    }

    /// <summary>The same for the bare window, shown 60 times a second.</summary>
    public static double BareShareOfCore(TimeSpan time)
    {
        using var bare = new BareWindow();
        bare.Step();
        return Measure(bare.Process, time, () =>
        {
            var clock = Stopwatch.StartNew();
            for (var frame = 1; clock.Elapsed < time; frame++)
            {
                bare.Step();
                var due = TimeSpan.FromSeconds(frame / 60.0) - clock.Elapsed;
                Thread.Sleep(due > TimeSpan.Zero ? due : TimeSpan.Zero);
            }
        });
    }

    private static void AwaitWindow(Process game)
    {
        var search = new ProcessStartInfo("xdotool", ["search", "--sync", "--onlyvisible", "--pid", $"{game.Id}", "--name", TessaroGame.Name])
        {
            RedirectStandardOutput = true,
        };
        using var xdotool = Process.Start(search)!;
        xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
    }

    private static double Measure(Process process, TimeSpan time, Action wait)
    {
        process.Refresh();
        var before = process.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        wait();
        process.Refresh();
        return (process.TotalProcessorTime - before) / clock.Elapsed;
    }
}
