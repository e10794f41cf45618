using Tessaro;
using Tessaro.Core.Data;
using Tessaro.Desktop;
using Tessaro.Desktop.Remote;
using Tessaro.Platform;
using Tessaro.Platform.Storage;

NativeHeap.ShareArenas();

// None of this needs the command line, and all of it takes longer than parsing it. Starting it from a worker spares
// the main thread the cost of starting the others.
var tables = Task.Run(() =>
{
    WarmUp.Begin();
    var read = DataAsset.LoadAllAsync();
    TessaroGame.WarmUp(read);
    return read;
});

// Connecting to the display takes longer than reading the command line, and does not need it: so the one runs on this
// thread, which the window must stay on, while a worker does the other.
var arguments = Task.Run(() => CommandLine.Parse(args, Launch));

// A worker that is free by then, likely the same, helps with the tables once the command line is read.
_ = arguments.ContinueWith(_ => DataAsset.HelpLoading(), TaskScheduler.Default);
NativeLog.Attach();
SdlWindow.ConnectDisplay();
return CommandLine.Invoke(arguments.GetAwaiter().GetResult());

int Launch(LaunchOptions options)
{
    try
    {
        var dataFolder = options.DataFolder ?? UserSettings.DataFolder();
        DataFolderPath.Prepare(dataFolder);
        using var window = new GameWindow(TessaroGame.Name, options.Size);
        using var audio = AudioDevice.TryOpen();

        // With a faulty table the game does not start, and so leaves the save alone.
        DataAsset.FinishLoading(tables);
        using var remote = options.IsRemote ? new RemoteControl() : null;
        using var run = new Run(new RunOptions
        {
            Scenes = TessaroGame.Scenes,
            DataFolder = dataFolder,
            Time = remote ?? TimeProvider.System,
            Seed = remote is null ? Random.Shared.Next() : RemoteControl.Seed,
            SystemLanguage = UserSettings.Language(),
            Mixer = audio?.Mixer,
            Clipboard = new SdlClipboard(),
            IsOffline = options.IsOffline,
            DevTool = options.DevTool,
        });
        new DesktopHost(window, audio, run, remote ?? (IFramePacer)new FramePacer()).Loop();
        return 0;
    }
    catch (Exception error) when (error is SdlException or InvalidDataException or DataFolderInUseException
        or UnusableDataFolderException)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
}
