using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Tessaro.Core.Data;
using Tessaro.Platform;
using Tessaro.Platform.Rendering;

namespace Tessaro.Tools.Headless;

/// <summary>
/// Steps a run by hand, as fast as it can, with a clock and a pointer of its own. It draws only for a screenshot.
/// A host belongs to the thread that made it. Disposing it fails if an error was logged and not taken.
/// </summary>
internal partial class HeadlessHost : IDisposable
{
    private readonly HeadlessOptions options;
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> log = [];
    private Run run;

    /// <summary>Builds the first scene, and plays no frame yet.</summary>
    public HeadlessHost(HeadlessOptions options)
    {
        DataAsset.LoadAll();
        this.options = options;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("tessaro-").FullName;
        Clock = new HandClock(options.StartTime);
        run = Launch();
    }

    /// <summary>Raised after every frame that is played, whoever asked for it.</summary>
    public event Action? Stepped;

    public string DataFolder { get; }

    public HandClock Clock { get; }

    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>Plays frames. While the game is paused only the clock moves, as in a minimised window.</summary>
    public void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            if (!run.IsPaused)
            {
                run.Step(FrameSeconds);
                Stepped?.Invoke();
            }
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <exception cref="PlayException">The condition did not come true in time.</exception>
    public void WaitUntil(
        Func<bool> condition, float seconds = 15, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
            {
                throw new PlayException(string.Join('\n', [$"Waited {seconds} s in vain for {what}.", .. TakeErrors()]));
            }

            Step();
        }
    }

    /// <summary>Moves both clocks on, with no frame played.</summary>
    public void Skip(TimeSpan time) => Clock.Advance(time);

    public void Pause() => run.SetPaused(true);

    public void Resume() => run.SetPaused(false);

    /// <summary>Quits, and starts again on the same data folder.</summary>
    /// <param name="whileClosed">What happens between the two runs.</param>
    public virtual void Restart(Action? whileClosed = null)
    {
        run.Dispose();
        whileClosed?.Invoke();
        run = Launch();
    }

    public void SaveScreenshot(string pngFile, int width = Screen.Width / 2)
    {
        using var picture = new Screenshot(width, (int)(width / Screen.Aspect));
        picture.Save(pngFile);
    }

    /// <summary>Draws the screen, small, and throws the picture away.</summary>
    public void Draw() => new Screenshot(Screen.Width / 8, Screen.Height / 8).Dispose();

    /// <summary>The errors logged since the last call.</summary>
    public IReadOnlyList<string> TakeErrors() => Take(LogLevel.Error);

    /// <summary>The messages of one level that were logged since they were last taken.</summary>
    public IReadOnlyList<string> Take(LogLevel level)
    {
        var taken = new List<string>();
        for (var count = log.Count; count > 0 && log.TryDequeue(out var entry); count--)
        {
            if (entry.Level == level)
            {
                taken.Add(entry.Message);
            }
            else
            {
                log.Enqueue(entry);
            }
        }

        return taken;
    }

    public void Dispose()
    {
        run.Dispose();
        if (options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        if (TakeErrors() is { Count: > 0 } errors)
        {
            throw new PlayException($"The game logged errors:\n{string.Join('\n', errors.Distinct().Take(5))}");
        }
    }

    private Run Launch()
    {
        var started = new Run(new RunOptions
        {
            Scenes = options.Scenes,
            DataFolder = DataFolder,
            Time = Clock,
            Seed = options.Seed,
            LogWriter = (level, message) => log.Enqueue((level, message)),
            SystemLanguage = options.Language,
            Device = options.Device,
            IsOffline = options.IsOffline,
            DevTool = options.DevTool,
        });
        try
        {
            started.Start();
            return started;
        }
        catch
        {
            started.Dispose();
            throw;
        }
    }
}
