namespace Tessaro.Platform.Storage;

/// <summary>
/// Keeps a second copy of the game out of a data folder while the returned handle is open. The system holds the lock,
/// releases it when the process dies, and lets no file that anyone deletes release it before.
/// </summary>
internal static class DataFolderLock
{
    private const string FileName = "lock";

    private const int HeldOnWindows = unchecked((int)0x80070020);

    /// <summary>Creates the folder if need be.</summary>
    /// <exception cref="DataFolderInUseException">Another copy holds the lock.</exception>
    /// <exception cref="UnusableDataFolderException">The path cannot be a data folder.</exception>
    /// <exception cref="IOException">The folder does not take new files.</exception>
    public static IDisposable Acquire(string folder)
    {
        DataFolderPath.Prepare(folder);
        var file = Path.Combine(folder, FileName);
        if (OperatingSystem.IsWindows())
        {
            // Windows refuses to delete a file that is open without sharing.
            try
            {
                return File.OpenHandle(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException exception) when (exception.HResult == HeldOnWindows)
            {
                throw new DataFolderInUseException(folder, exception);
            }
        }

        if (!UnixFiles.TryLockFolder(folder, out var folderHandle))
        {
            throw new DataFolderInUseException(folder);
        }

        try
        {
            // The file holds nothing: made anew, it shows that the folder takes new files.
            File.Delete(file);
            UnixFiles.CreateNew(file).Dispose();
            return folderHandle;
        }
        catch
        {
            folderHandle.Dispose();
            throw;
        }
    }
}
