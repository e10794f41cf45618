using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tessaro.Platform.Storage;

namespace Tessaro.Platform.Services;

/// <summary>A list that a service keeps in the data folder. A missing or damaged file reads as an empty list.</summary>
internal sealed class ServiceFile<T>(string name, JsonTypeInfo<List<T>> format) : IDeferredFile
    where T : class
{
    /// <summary>Far more than the few entries of a leaderboard or a set of reminders.</summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>Room for more than the game's boards or reminders, so that taking a copy allocates nothing.</summary>
    private const int TakenRoom = 32;

    private readonly string path = Path.Combine(Run.Current.Options.DataFolder, name);

    // The items are records, which no one changes, so the worker may write the same ones that the game reads.
    private readonly List<T> taken = new(TakenRoom);

    public List<T> Items => field ??= Read();

    public void SaveSoon() => DeferredWrites.Current.Request(this);

    void IDeferredFile.Take()
    {
        taken.Clear();
        taken.AddRange(Items);
    }

    void IDeferredFile.WriteTaken() => DataFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(taken, format));

    private List<T> Read()
    {
        try
        {
            var items = DataFile.ReadText(path, MaxBytes) is { } json ? JsonSerializer.Deserialize(json, format) : null;
            return [.. items?.OfType<T>() ?? []];
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Notice($"{path} could not be read and starts afresh: {error.Reason()}");
            return [];
        }
    }
}
