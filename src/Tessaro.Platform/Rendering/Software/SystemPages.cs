using System.Runtime.InteropServices;

namespace Tessaro.Platform.Rendering.Software;

/// <summary>
/// Memory straight from the system, which zeroes each page when it is first touched and takes all of it back when it is
/// freed. A large block from the C heap would be cleared at once and, once freed, often kept by the process.
/// </summary>
internal static unsafe partial class SystemPages
{
    private const int ReadWrite = 0x3;
    private const int Private = 0x2;
    private const uint Commit = 0x1000;
    private const uint Reserve = 0x2000;
    private const uint Release = 0x8000;
    private const uint PageReadWrite = 0x4;

    private static int Anonymous => OperatingSystem.IsLinux() ? 0x20 : 0x1000;

    /// <summary>
    /// A system call allocates when it is first bound. Giving pages back is bound here, with the first page taken, since it
    /// may first happen in play or at rest.
    /// </summary>
    static SystemPages()
    {
        if (!OperatingSystem.IsWindows())
        {
            _ = UnmapMemory(null, 0);
        }
    }

    /// <exception cref="OutOfMemoryException">The system has no room.</exception>
    public static void* Allocate(nuint bytes)
    {
        var block = OperatingSystem.IsWindows()
            ? VirtualAlloc(null, bytes, Commit | Reserve, PageReadWrite)
            : MapMemory(null, bytes, ReadWrite, Private | Anonymous, -1, 0);
        return block is null || block == (void*)-1 ? throw new OutOfMemoryException() : block;
    }

    public static void Free(void* block, nuint bytes)
    {
        if (OperatingSystem.IsWindows())
        {
            VirtualFree(block, 0, Release);
        }
        else
        {
            UnmapMemory(block, bytes);
        }
    }

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial void* MapMemory(void* address, nuint length, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int UnmapMemory(void* address, nuint length);

    [LibraryImport("kernel32")]
    private static partial void* VirtualAlloc(void* address, nuint size, uint type, uint protection);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool VirtualFree(void* address, nuint size, uint type);
}
