/*
 * Acts as both the run's clock and the loop's pacer, driven by commands on standard input.
 * WaitForNextFrame posts pointer input until a command yields none, then moves the clock one fixed
 * step and starts measuring. Once the loop has drawn, FrameShown reports the time and memory spent
 * since.
 */
using System.Diagnostics;
using Tessaro.Platform.Input;
using Tessaro.Platform.Scenes;

namespace Tessaro.Desktop.Remote;

/// <summary>
/// The benchmark's hold on the window. It plays a frame whenever standard input says so, and reports it on standard output.
/// Its clock moves only with the frames, so a headless run that is given the same input does just the same.
/// </summary>
public sealed class RemoteControl : TimeProvider, IFramePacer, IDisposable
{
    public const string OptionName = "--remote";
    public const int Seed = 1;
    public const float FrameSeconds = 1f / 60;

    private readonly BinaryReader commands = new(new BufferedStream(Console.OpenStandardInput()));
    private readonly BinaryWriter reports = new(new BufferedStream(Console.OpenStandardOutput()));
    private DateTime now = StartTime;
    private (long Timestamp, long AllocatedBytes) frameStart;

    public static DateTime StartTime => new(2026, 3, 2, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>
    /// Must match GetTimestamp, which counts in ticks, or elapsed times would come out wrong.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(now, TimeSpan.Zero);

    public override long GetTimestamp() => now.Ticks;

    /// <summary>
    /// Blocks on standard input and uses neither argument: the sender sets the pace, and each frame
    /// lasts FrameSeconds.
    /// </summary>
    public float WaitForNextFrame(int framesPerSecond, double restSeconds)
    {
        while (ReadInput() is { } input)
        {
            Pointer.Post(input);
        }

        now += TimeSpan.FromSeconds(FrameSeconds);
        // Taken after the input is read, so waiting for commands is not counted. The real
        // stopwatch is needed because this object's own clock stands still during a frame. The
        // byte count is per thread, so FrameShown must run on the same one.
        frameStart = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        return FrameSeconds;
    }

    public void FrameShown()
    {
        var time = Stopwatch.GetElapsedTime(frameStart.Timestamp);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - frameStart.AllocatedBytes;
        new FrameReport((float)time.TotalMilliseconds, (int)bytes, SceneLoader.ActiveIndex).Write(reports);
    }

    public void Dispose()
    {
        commands.Dispose();
        reports.Dispose();
    }

    /// <summary>Null when the frame is due.</summary>
    private PointerEvent? ReadInput()
    {
        var command = (RemoteCommand)commands.ReadByte();
        // Read for every command, even those that ignore it, so that the next read starts at a
        // command byte.
        var point = new Vector2(commands.ReadSingle(), commands.ReadSingle());
        if (command == RemoteCommand.Quit)
        {
            // The command then yields null below, which ends the wait and lets the loop take the
            // quit event before it plays another frame.
            DesktopHost.Quit();
        }

        if (command == RemoteCommand.MeasureHeap)
        {
            // The answer is a bare 8-byte long, not a FrameReport. Reading on instead of returning
            // null keeps the measurement from playing a frame.
            reports.Write(GC.GetTotalMemory(forceFullCollection: true));
            reports.Flush();
            return ReadInput();
        }

        return command switch
        {
            RemoteCommand.Move => new PointerEvent.Moved(point),
            RemoteCommand.Press => new PointerEvent.Pressed(point),
            RemoteCommand.Release => new PointerEvent.Released(),
            RemoteCommand.Scroll => new PointerEvent.Scrolled(point.Y),
            _ => null,
        };
    }
}
