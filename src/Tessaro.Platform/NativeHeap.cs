using System.Runtime.InteropServices;

namespace Tessaro.Platform;

/// <summary>
/// Gives the system back what the C heap holds free. Painting, fonts and pictures leave megabytes of it behind in short-
/// lived buffers, and on Linux the C library keeps it all for later unless asked.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>The C library's option for the most arenas.</summary>
    private const int ArenaMaximum = -8;

    /// <summary>One for the game's thread and one for all the workers.</summary>
    private const int Arenas = 2;

    private static readonly TrimWork Work = new();
    private static volatile bool canTrim = OperatingSystem.IsLinux();

    /// <summary>
    /// Call first, before other threads start. The C library gives every thread that finds the heap in use an arena of
    /// its own, up to eight for each core, and each keeps its free memory apart from the others': a few workers that
    /// start at once would hold megabytes for the rest of the run.
    /// </summary>
    public static void ShareArenas()
    {
        try
        {
            if (canTrim)
            {
                MallOpt(ArenaMaximum, Arenas);
            }
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than glibc, which returns memory by itself.
            canTrim = false;
        }
    }

    /// <summary>Takes a few milliseconds, on a worker thread.</summary>
    internal static void TrimSoon()
    {
        if (canTrim)
        {
            // One shared work item, so that asking costs the game's thread no allocation.
            ThreadPool.UnsafeQueueUserWorkItem(Work, preferLocal: false);
        }
    }

    internal static void Trim()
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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint padding);

    private sealed class TrimWork : IThreadPoolWorkItem
    {
        public void Execute() => Trim();
    }
}
