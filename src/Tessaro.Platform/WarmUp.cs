using Tessaro.Platform.Rendering;
using Tessaro.Platform.Services;
using Tessaro.Platform.Storage;

namespace Tessaro.Platform;

/// <summary>Pays the libraries' start-up costs side by side on worker threads, while a host opens its window.</summary>
public static class WarmUp
{
    /// <summary>Nothing waits for the work, and a failure shows when the game needs what failed.</summary>
    public static void Begin()
    {
        Task[] all =
        [
            .. ((Action[])[Fonts.WarmUp, SvgFile.WarmUp, DataFiles])
                .Select(work => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning)),
        ];

        // Reading the system's fonts and the first picture leaves much free memory behind.
        Task.WhenAll(all).ContinueWith(_ => NativeHeap.Trim(), TaskScheduler.Default);
    }

    /// <summary>The save's format and the services' share a thread: together they take less time than either other.</summary>
    private static void DataFiles()
    {
        SaveFormat.WarmUp();
        ServiceJson.WarmUp();
    }
}
