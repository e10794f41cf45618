using System.Security.Cryptography;

namespace Tessaro.Platform.Storage;

/// <summary>The save, its spare copy and the installation's signing key, held for one run.</summary>
internal sealed class SaveFolder : IDisposable
{
    public const string SaveName = "progress.sav";
    public const string SpareName = "progress.spare.sav";
    public const string KeyName = "signing.key";

    private const int KeyLength = 32;

    private readonly string folder;
    private readonly List<string> setAside = [];
    private IDisposable? folderLock;
    private byte[] key = [];

    private SaveFolder(string folder) => this.folder = folder;

    /// <summary>What the last run left.</summary>
    public SavedValues Loaded { get; private set; } = SavedValues.Empty();

    /// <summary>False when the folder is read-only, or may hold a good save that could not be read.</summary>
    public bool CanWrite { get; private set; }

    /// <summary>Whether a file was set aside, so that it has to be written anew.</summary>
    public bool NeedsRepair => setAside.Count > 0;

    /// <summary>Reports at most one line.</summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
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
        var content = SaveFormat.Encode(values, key);
        AtomicFile.Write(PathOf(SaveName), content);
        AtomicFile.Write(PathOf(SpareName), content);
    }

    public void Dispose() => folderLock?.Dispose();

    private void LoadForWriting(Action<string> report)
    {
        folderLock = DataFolderLock.Acquire(folder);
        key = ReadOrSetAside(KeyName, content => content.Length == KeyLength ? content : null) ?? CreateKey();
        var save = ReadOrSetAside(SaveName, Decode);
        var spare = ReadOrSetAside(SpareName, Decode);
        Loaded = save ?? spare ?? Loaded;
        CanWrite = true;

        if (NeedsRepair)
        {
            var outcome = (save ?? spare) is null ? "With no good copy, the game starts afresh" : "The last good copy is used";
            report($"A damaged or edited save was set aside in {folder} as {string.Join(", ", setAside)}. {outcome}.");
        }
    }

    private void LoadForReading()
    {
        try
        {
            key = Read(KeyName) ?? [];
            Loaded = Decode(Read(SaveName) ?? []) ?? Decode(Read(SpareName) ?? []) ?? Loaded;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            // The player has been told about this folder already, and plays on without it.
        }
    }

    private SavedValues? Decode(byte[] content) => key.Length == KeyLength ? SaveFormat.Decode(content, key) : null;

    private byte[] CreateKey()
    {
        var created = RandomNumberGenerator.GetBytes(KeyLength);
        AtomicFile.Write(PathOf(KeyName), created);
        return created;
    }

    private T? ReadOrSetAside<T>(string name, Func<byte[], T?> parse)
        where T : class
    {
        if (Read(name) is not { } content)
        {
            return null;
        }

        var parsed = parse(content);
        if (parsed is null)
        {
            SetAside(name);
        }

        return parsed;
    }

    private void SetAside(string name)
    {
        var unused = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{name}.damaged-{number}")
            .First(candidate => !Path.Exists(PathOf(candidate)));
        File.Move(PathOf(name), PathOf(unused));
        setAside.Add(unused);
    }

    private byte[]? Read(string name) => Path.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    private string PathOf(string name) => Path.Combine(folder, name);
}
