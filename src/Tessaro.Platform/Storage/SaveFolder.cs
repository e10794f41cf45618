using System.Security.Cryptography;

namespace Tessaro.Platform.Storage;

/// <summary>The save, its spare copy and the installation's signing key, held for one run.</summary>
internal sealed class SaveFolder : IDisposable
{
    public const string SaveName = "progress.sav";
    public const string SpareName = "progress.spare.sav";
    public const string KeyName = "signing.key";

    /// <summary>Far more than the save of a player who has won every level.</summary>
    public const int SaveMaxBytes = 1 << 20;

    private const int KeyLength = 32;

    private readonly string folder;
    private readonly List<string> setAside = [];
    private IDisposable? folderLock;
    private byte[] key = [];
    private long generation;

    private SaveFolder(string folder) => this.folder = folder;

    /// <summary>What the last run left: the newer of the two copies that are good.</summary>
    public SavedValues Loaded { get; private set; } = SavedValues.Empty();

    /// <summary>False when the folder is read-only, or may hold a good save that could not be read.</summary>
    public bool CanWrite { get; private set; }

    /// <summary>Whether a file was set aside, so that it has to be written anew.</summary>
    public bool NeedsRepair => setAside.Count > 0;

    /// <summary>Reports at most one line.</summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    /// <exception cref="UnusableDataFolderException">The path cannot be a data folder.</exception>
    public static SaveFolder Open(string folder, Action<string> report)
    {
        var saves = new SaveFolder(folder);
        try
        {
            saves.LoadForWriting(report);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            report($"Progress will not be saved, because the data folder {folder} cannot be used: {exception.Message}");
            saves.LoadForReading();
        }

        return saves;
    }

    /// <summary>May run on any thread, one call at a time.</summary>
    public void Write(SavedValues values)
    {
        var content = SaveFormat.Encode(values with { Generation = ++generation }, key);
        DataFile.Replace(PathOf(SaveName), content);
        DataFile.Replace(PathOf(SpareName), content);
    }

    public void Dispose() => folderLock?.Dispose();

    private static SavedValues? Newer(SavedValues? save, SavedValues? spare) =>
        spare is null || save?.Generation >= spare.Generation ? save : spare;

    private void LoadForWriting(Action<string> report)
    {
        folderLock = DataFolderLock.Acquire(folder);
        key = ReadOrSetAside(KeyName, KeyLength, content => content.Length == KeyLength ? content : null) ?? CreateKey();
        var good = Newer(ReadOrSetAside(SaveName, SaveMaxBytes, Decode), ReadOrSetAside(SpareName, SaveMaxBytes, Decode));
        Loaded = good ?? Loaded;
        generation = Loaded.Generation;
        CanWrite = true;

        if (NeedsRepair)
        {
            var outcome = good is null ? "With no good copy, the game starts afresh" : "The last good copy is used";
            report($"A damaged or edited save was set aside in {folder} as {string.Join(", ", setAside)}. {outcome}.");
        }
    }

    // The player has been told about this folder already, and plays on without it.
    private void LoadForReading()
    {
        key = TryRead(KeyName, KeyLength) ?? [];
        Loaded = Newer(Decode(TryRead(SaveName, SaveMaxBytes)), Decode(TryRead(SpareName, SaveMaxBytes))) ?? Loaded;
    }

    private SavedValues? Decode(byte[]? content) =>
        content is not null && key.Length == KeyLength ? SaveFormat.Decode(content, key) : null;

    private byte[] CreateKey()
    {
        var created = RandomNumberGenerator.GetBytes(KeyLength);
        DataFile.Replace(PathOf(KeyName), created);
        return created;
    }

    /// <summary>Null when the file is missing or of no use. One of no use is set aside, so that no write replaces it.</summary>
    private T? ReadOrSetAside<T>(string name, int maxBytes, Func<byte[], T?> parse)
        where T : class
    {
        T? parsed = null;
        try
        {
            if (DataFile.Read(PathOf(name), maxBytes) is not { } content)
            {
                return null;
            }

            parsed = parse(content);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            // A folder, a link, a pipe, a file too large or one that may not be read: the other copy is used.
        }

        if (parsed is null)
        {
            SetAside(name);
        }

        return parsed;
    }

    private byte[]? TryRead(string name, int maxBytes)
    {
        try
        {
            return DataFile.Read(PathOf(name), maxBytes);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return null;
        }
    }

    private void SetAside(string name)
    {
        var unused = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{name}.damaged-{number}")
            .First(candidate => !Path.Exists(PathOf(candidate)));
        DataFile.Rename(PathOf(name), PathOf(unused));
        setAside.Add(unused);
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
