using System.Diagnostics;
using Tessaro.Platform.Resources;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Remote;

/// <summary>Publishes and starts the game, and the bare window that the benchmark compares it with.</summary>
internal static class Programs
{
    public const string Game = "src/Tessaro.Desktop";
    public const string Bare = "tools/Tessaro.BareWindow";

    private static string WorkingCopy => Path.GetDirectoryName(ContentFolder.Root)!;

    public static void Publish(string project) =>
        Run("dotnet", "publish", Path.Combine(WorkingCopy, project), "-c", "Release", "-v", "q");

    public static Process Start(string project, params string[] arguments)
    {
        var name = Path.GetFileName(project);
        var start = new ProcessStartInfo(Path.Combine(WorkingCopy, "artifacts", "publish", name, "release", name), arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };

        // Sound is loaded and mixed, whether or not the machine can play it.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["SDL_RENDER_VSYNC"] = "0";
        return Process.Start(start)!;
    }

    /// <exception cref="PlayException">The command failed.</exception>
    public static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new PlayException($"{command} {string.Join(' ', arguments)} failed.");
        }
    }

    /// <summary>What the process holds in memory now, shared libraries included.</summary>
    public static double Megabytes(this Process process)
    {
        process.Refresh();
        return process.WorkingSet64 / (1024.0 * 1024);
    }
}
