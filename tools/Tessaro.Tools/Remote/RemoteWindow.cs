using System.Diagnostics;
using Tessaro.Desktop.Remote;
using Tessaro.Platform;
using Tessaro.Platform.Input;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Remote;

/// <summary>The published game in its real window, played one frame at a time.</summary>
internal sealed class RemoteWindow : IDisposable
{
    private readonly Process process;
    private readonly BinaryWriter commands;
    private readonly BinaryReader reports;

    public RemoteWindow(string dataFolder)
    {
        process = Programs.Start(Programs.Game, RemoteControl.OptionName, "--size", "540x960", "--data-dir", dataFolder);
        commands = new BinaryWriter(process.StandardInput.BaseStream);
        reports = new BinaryReader(process.StandardOutput.BaseStream);
    }

    public List<FrameReport> Frames { get; } = [];

    public double Megabytes => process.Megabytes();

    /// <summary>What live objects take on the managed heap. The window collects its garbage for this.</summary>
    public double HeapMegabytes()
    {
        Send((RemoteCommand.MeasureHeap, default));
        return reports.ReadInt64() / (1024.0 * 1024);
    }

    /// <summary>For a headless game that plays just as the window does, given the same save and the same input.</summary>
    public static HeadlessOptions TwinOptions(string dataFolder) =>
        new() { Seed = RemoteControl.Seed, StartTime = RemoteControl.StartTime, DataFolder = dataFolder };

    /// <summary>Catches up with a twin that has had no input yet, and from then on plays each of its frames.</summary>
    public void Follow(HeadlessGame twin)
    {
        while (Frames.Count < GameTime.Frame)
        {
            Step();
        }

        twin.Posted += Post;
        twin.Stepped += Step;
    }

    /// <summary>Gives the process no chance to save. The next frame fails with an <see cref="IOException"/>.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Post(PointerEvent input) => Send(input switch
    {
        PointerEvent.Moved moved => (RemoteCommand.Move, moved.Position),
        PointerEvent.Pressed pressed => (RemoteCommand.Press, pressed.Position),
        PointerEvent.Released => (RemoteCommand.Release, default),
        PointerEvent.Scrolled scrolled => (RemoteCommand.Scroll, new Vector2(0, scrolled.Notches)),
        _ => throw new PlayException($"The window cannot follow {input}."),
    });

    public void Step()
    {
        Send((RemoteCommand.PlayFrame, default));
        Frames.Add(FrameReport.Read(reports));
    }

    /// <summary>Has the window manager minimise the window for a while, with a frame due all the time.</summary>
    public (bool HasDrawn, double ShareOfCore) Minimise(TimeSpan time)
    {
        AskWindowManager("windowminimize");
        var frame = Task.Run(Step);
        Thread.Sleep(TimeSpan.FromSeconds(1));

        var before = process.TotalProcessorTime;
        var hasDrawn = frame.Wait(time);
        var shareOfCore = (process.TotalProcessorTime - before) / time;

        AskWindowManager("windowactivate");
        frame.Wait();
        return (hasDrawn, shareOfCore);
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            Send((RemoteCommand.Quit, default));
        }

        process.WaitForExit();
        process.Dispose();
    }

    private void AskWindowManager(string action) =>
        Programs.Run("xdotool", "search", "--all", "--pid", $"{process.Id}", "--name", TessaroGame.Name, action, "sleep", "1");

    private void Send((RemoteCommand Command, Vector2 Point) message)
    {
        commands.Write((byte)message.Command);
        commands.Write(message.Point.X);
        commands.Write(message.Point.Y);
    }
}
