using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Tessaro.Platform.Storage;

/// <summary>
/// What .NET cannot ask of Linux and macOS: to open a name without following a link or waiting for a pipe's other
/// end, and to lock a folder. Every call fails with the exception that .NET would throw for the same error.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal static partial class UnixFiles
{
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int OwnerReadWrite = 0b110_000_000;
    private const int LockExclusively = 2;
    private const int LockWithoutWaiting = 4;

    private const int NotPermitted = 1;
    private const int NoSuchFile = 2;
    private const int NoSuchDevice = 6;
    private const int AccessDenied = 13;

    private static readonly OpenFlags Flags = OperatingSystem.IsMacOS() ? OpenFlags.MacOS
        : RuntimeInformation.OSArchitecture is Architecture.Arm or Architecture.Arm64 ? OpenFlags.LinuxOnArm
        : OpenFlags.Linux;

    private static int WouldWait => OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>Null when nothing has the name.</summary>
    public static SafeFileHandle? OpenToRead(string path) =>
        Open(path, ReadOnly | Flags.NoFollow | Flags.NonBlocking, isMissingAllowed: true);

    /// <summary>Fails when anything, even a dangling link, has the name already. Only the user can read the file.</summary>
    public static SafeFileHandle CreateNew(string path) =>
        OwnedByUser(Open(path, WriteOnly | Flags.Create | Flags.Exclusive | Flags.NoFollow, isMissingAllowed: false)!);

    /// <summary>Creates the file if need be. Only the user can read it.</summary>
    public static SafeFileHandle OpenToAppend(string path) => OwnedByUser(
        Open(path, WriteOnly | Flags.Append | Flags.Create | Flags.NoFollow | Flags.NonBlocking, isMissingAllowed: false)!);

    /// <summary>Holds the folder until the handle is closed or the process ends. False when another process holds it.</summary>
    public static bool TryLockFolder(string folder, out SafeFileHandle handle)
    {
        handle = Open(folder, ReadOnly, isMissingAllowed: false)!;
        if (Native.flock((int)handle.DangerousGetHandle(), LockExclusively | LockWithoutWaiting) == 0)
        {
            return true;
        }

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error == WouldWait ? false : throw Failure(folder, error);
    }

    // The mode that open(2) is given is not relied on: where the system passes optional arguments apart from the
    // others, a call from .NET cannot give it.
    private static SafeFileHandle OwnedByUser(SafeFileHandle handle)
    {
        try
        {
            File.SetUnixFileMode(handle, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            return handle;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static SafeFileHandle? Open(string path, int flags, bool isMissingAllowed)
    {
        var descriptor = Native.open(path, flags | Flags.CloseOnExec, OwnerReadWrite);
        if (descriptor >= 0)
        {
            return new SafeFileHandle(descriptor, ownsHandle: true);
        }

        var error = Marshal.GetLastPInvokeError();
        return error == NoSuchFile && isMissingAllowed ? null : throw Failure(path, error);
    }

    private static Exception Failure(string path, int error) => error switch
    {
        NoSuchFile => new FileNotFoundException($"Could not find {path}.", path),
        NotPermitted or AccessDenied => new UnauthorizedAccessException($"Access to {path} is denied."),
        _ when new FileInfo(path).LinkTarget is not null => UnusableFileException.Link(path),
        NoSuchDevice => UnusableFileException.NotAFile(path),
        _ => new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error),
    };

    /// <summary>The values of the flags of open(2) that differ between systems.</summary>
    private sealed record OpenFlags(int Create, int Exclusive, int Append, int NonBlocking, int NoFollow, int CloseOnExec)
    {
        public static readonly OpenFlags Linux = new(0x40, 0x80, 0x400, 0x800, NoFollow: 0x20000, 0x80000);
        public static readonly OpenFlags LinuxOnArm = Linux with { NoFollow = 0x8000 };
        public static readonly OpenFlags MacOS = new(0x200, 0x800, 0x8, 0x4, NoFollow: 0x100, 0x1000000);
    }

    // Marshalled by generated code, which is compiled ahead of time like the rest, and not by a stub that the first
    // call, made while the game starts, would have to compile.
    private static partial class Native
    {
        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        public static partial int open(string path, int flags, int mode);

        [LibraryImport("libc", SetLastError = true)]
        public static partial int flock(int descriptor, int operation);
    }
}
