namespace Tessaro.Platform.Storage;

public static class FileErrors
{
    /// <summary>Whether the file system refused, as opposed to a fault in the code. Meant for exception filters.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
