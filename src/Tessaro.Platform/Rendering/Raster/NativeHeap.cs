using System.Runtime.InteropServices;

namespace Tessaro.Platform.Rendering.Raster;

/// <summary>
/// Gives the system back what the C heap holds free. Painting, fonts and pictures leave megabytes of it behind in short-
/// lived buffers, and on Linux the C library keeps it all for later unless asked.
/// </summary>
internal static partial class NativeHeap
{
    private static readonly TrimWork Work = new();
    private static volatile bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Takes a few milliseconds, on a worker thread.</summary>
    public static void TrimSoon()
    {
        if (canTrim)
        {
            // One shared work item, so that asking costs the game's thread no allocation.
            ThreadPool.UnsafeQueueUserWorkItem(Work, preferLocal: false);
        }
    }

    public static void Trim()
    {
        try
        {
            if (canTrim)
            {
                MallocTrim(0);
            }
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than glibc, which returns memory by itself.
            canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint padding);

    private sealed class TrimWork : IThreadPoolWorkItem
    {
        public void Execute() => Trim();
    }
}
