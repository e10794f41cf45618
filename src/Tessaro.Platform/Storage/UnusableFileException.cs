namespace Tessaro.Platform.Storage;

/// <summary>A name in the data folder that the game does not read or write through. The message is one line.</summary>
public sealed class UnusableFileException : IOException
{
    private UnusableFileException(string message)
        : base(message)
    {
    }

    public static UnusableFileException Link(string path) => new($"{path} is a link, which the game does not follow.");

    public static UnusableFileException NotAFile(string path) => new($"{path} is not a regular file.");

    public static UnusableFileException TooLarge(string path, int maxBytes) =>
        new($"{path} is larger than the {maxBytes:N0} bytes that such a file can hold.");
}
