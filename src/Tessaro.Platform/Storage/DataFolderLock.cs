namespace Tessaro.Platform.Storage;

/// <summary>Keeps a second copy of the game out of a data folder. The system releases it when the process dies.</summary>
internal static class DataFolderLock
{
    private const int HeldOnLinux = 11;
    private const int HeldOnMacOS = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    /// <summary>Creates the folder if need be.</summary>
    /// <exception cref="DataFolderInUseException">Another copy holds the lock.</exception>
    public static IDisposable Acquire(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return File.OpenHandle(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult is HeldOnLinux or HeldOnMacOS or HeldOnWindows)
        {
            throw new DataFolderInUseException(folder, exception);
        }
    }
}
