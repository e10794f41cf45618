using System.Text.Json;

namespace Tessaro.Platform.Storage;

public static class FileErrors
{
    /// <summary>Whether the file system refused, as opposed to a fault in the code. Meant for exception filters.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The message, in one line. That for a misspelt JSON word would quote all the rest of its file.</summary>
    public static string Reason(this Exception exception) =>
        exception is JsonException { LineNumber: { } line } && exception.Message.Contains('\n')
            ? $"Line {line + 1} is not valid JSON."
            : exception.Message;
}
