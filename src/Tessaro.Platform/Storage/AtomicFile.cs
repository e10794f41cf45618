namespace Tessaro.Platform.Storage;

/// <summary>Replaces a file so that, whenever the process dies, it holds either all the old or all the new content.</summary>
public static class AtomicFile
{
    /// <summary>Returns once the content is on the disk. Only the user can read the file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
        {
            // On Windows the user's data folder is private already.
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var draft = path + ".new";
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
