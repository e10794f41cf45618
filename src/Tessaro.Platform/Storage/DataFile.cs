using System.Runtime.Versioning;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tessaro.Platform.Storage;

/// <summary>
/// Opens and creates the files of the data folder, whatever the folder holds: regular files only, never through a
/// link, never waiting for a pipe, and never more than a cap that fits the kind of file. Anything else fails with an
/// <see cref="UnusableFileException"/>, which is an <see cref="IOException"/> like the system's own refusals.
/// </summary>
public static class DataFile
{
    /// <summary>The whole file; null when nothing has the name.</summary>
    /// <exception cref="UnusableFileException">It is no regular file, or holds more than the cap.</exception>
    public static byte[]? Read(string path, int maxBytes)
    {
        using var stream = OpenToRead(path);
        if (stream is null)
        {
            return null;
        }

        // The length is not trusted to stay put, but a larger file is refused without a byte read.
        var content = new byte[Math.Min(stream.Length, maxBytes) + 1];
        var count = 0;
        while (stream.Read(content.AsSpan(count)) is > 0 and var read)
        {
            count += read;
            if (count > maxBytes)
            {
                throw UnusableFileException.TooLarge(path, maxBytes);
            }

            if (count == content.Length)
            {
                Array.Resize(ref content, (int)Math.Min(2L * count, maxBytes + 1L));
            }
        }

        return content[..count];
    }

    /// <summary>As <see cref="Read"/>, as UTF-8 text without its byte order mark.</summary>
    public static string? ReadText(string path, int maxBytes) => Read(path, maxBytes) is { } content
        ? Encoding.UTF8.GetString(content.AsSpan().StartsWith(Utf8Mark) ? content.AsSpan(Utf8Mark.Length) : content)
        : null;

    /// <summary>
    /// Replaces the file so that, whenever the process dies, it holds either all the old or all the new content.
    /// Returns once the content is on the disk. Only the user can read the file.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        // Whatever has the draft's name, left by a crash or put there, goes first: deleting a link spares its target.
        var draft = path + ".new";
        File.Delete(draft);
        using (var stream = CreateNew(draft))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Opens the file to add to its end, creating it if need be. Only the user can read a new file.</summary>
    /// <exception cref="UnusableFileException">It is no regular file.</exception>
    public static FileStream OpenToAppend(string path)
    {
        var stream = OperatingSystem.IsWindows()
            ? ByName(path, FileMode.Append, FileAccess.Write)!
            : Checked(path, UnixFiles.OpenToAppend(path), FileAccess.Write);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>Gives whatever has the name, a link or a folder too, a name that nothing has yet.</summary>
    public static void Rename(string path, string newPath)
    {
        if (Directory.Exists(path))
        {
            Directory.Move(path, newPath);
        }
        else
        {
            File.Move(path, newPath, overwrite: false);
        }
    }

    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    private static FileStream? OpenToRead(string path) => OperatingSystem.IsWindows()
        ? ByName(path, FileMode.Open, FileAccess.Read)
        : UnixFiles.OpenToRead(path) is { } handle ? Checked(path, handle, FileAccess.Read) : null;

    private static FileStream CreateNew(string path) => OperatingSystem.IsWindows()
        ? new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0)
        : new FileStream(UnixFiles.CreateNew(path), FileAccess.Write, bufferSize: 0);

    // A folder opens for reading, and a pipe, a socket or a terminal cannot be sought. A device cannot be put in the
    // folder without the system's administrator, and is read no further than the cap.
    [UnsupportedOSPlatform("windows")]
    private static FileStream Checked(string path, SafeFileHandle handle, FileAccess access)
    {
        var stream = File.GetAttributes(handle).HasFlag(FileAttributes.Directory)
            ? null
            : new FileStream(handle, access, bufferSize: 0);
        if (stream is { CanSeek: true })
        {
            return stream;
        }

        ((IDisposable?)stream ?? handle).Dispose();
        throw UnusableFileException.NotAFile(path);
    }

    // Windows keeps no pipes or devices among files, so a look at the name before opening it is enough.
    private static FileStream? ByName(string path, FileMode mode, FileAccess access)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
        {
            throw UnusableFileException.Link(path);
        }

        if (Directory.Exists(path))
        {
            throw UnusableFileException.NotAFile(path);
        }

        return info.Exists || mode != FileMode.Open ? new FileStream(path, mode, access, FileShare.Read, bufferSize: 0) : null;
    }
}
