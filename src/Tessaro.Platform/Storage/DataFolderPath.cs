namespace Tessaro.Platform.Storage;

/// <summary>Whether a path can be the data folder, asked before anything is opened in it.</summary>
public static class DataFolderPath
{
    /// <summary>Room for any folder that a player would choose, and for the names of the files inside on every system.</summary>
    public const int MaxLength = 900;

    /// <summary>Creates the folder if need be. One that exists but is read-only passes: the game then plays unsaved.</summary>
    /// <exception cref="UnusableDataFolderException">The path names no folder, or one that cannot be made.</exception>
    public static void Prepare(string folder)
    {
        var reason = folder.Length == 0 ? "it has no name"
            : folder.Contains('\0') ? "its name holds a null character"
            : Path.GetFullPath(folder).Length > MaxLength ? $"its name is longer than {MaxLength} characters"
            : Path.Exists(folder) && !Directory.Exists(folder) ? "it is not a folder"
            : null;
        if (reason is not null)
        {
            throw new UnusableDataFolderException(folder, reason);
        }

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (PathTooLongException error)
        {
            throw new UnusableDataFolderException(folder, "its name is too long for this system", error);
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new UnusableDataFolderException(folder, error.Message.TrimEnd('.'), error);
        }
    }
}
