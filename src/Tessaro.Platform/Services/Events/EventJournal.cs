using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tessaro.Platform.Storage;

namespace Tessaro.Platform.Services.Events;

/// <summary>A file of JSON lines in the data folder. A full file becomes the one older file that is kept.</summary>
public sealed class EventJournal : IDeferredFile
{
    internal const int MaxBytes = 256 * 1024;

    private const int MostUnwritten = MaxBytes / 4;

    private static readonly RunSlot<EventJournal> AnalyticsSlot = new(() => new EventJournal("analytics"));
    private static readonly RunSlot<EventJournal> SocialSlot = new(() => new EventJournal("social"));
    private static readonly RunSlot<EventJournal> AttributionSlot = new(() => new EventJournal("attribution"));

    // Lines are added to one and written from the other, which the worker may hold.
    private StringBuilder unwritten = new();
    private StringBuilder taken = new();
    private readonly string path;
    private readonly string olderPath;

    private EventJournal(string name)
    {
        path = Path.Combine(Run.Current.Options.DataFolder, $"{name}.jsonl");
        olderPath = Path.ChangeExtension(path, "old.jsonl");
    }

    public static EventJournal Analytics => AnalyticsSlot.Value;

    public static EventJournal Social => SocialSlot.Value;

    public static EventJournal Attribution => AttributionSlot.Value;

    /// <summary>Everything that is kept, oldest first, with what earlier runs wrote.</summary>
    public IReadOnlyList<JournalEntry> Read()
    {
        DeferredWrites.Current.Flush();
        return [.. new[] { olderPath, path }.SelectMany(ReadLines).Select(Parse).OfType<JournalEntry>()];
    }

    internal void Add(string type, string name, float? value = null, params ReadOnlySpan<EventParameter> parameters)
    {
        var entry = new JournalEntry(Clock.Now, type, name, value, parameters.IsEmpty ? null : ToJson(parameters));
        unwritten.Append(JsonSerializer.Serialize(entry, ServiceJson.Default.JournalEntry)).Append('\n');
        DeferredWrites.Current.Request(this);
        if (unwritten.Length > MostUnwritten)
        {
            DeferredWrites.Current.Flush();
        }
    }

    private static JsonObject ToJson(ReadOnlySpan<EventParameter> parameters)
    {
        var json = new JsonObject();
        foreach (var parameter in parameters)
        {
            json[parameter.Name] = parameter.ToJson();
        }

        return json;
    }

    // A file that cannot be read counts as empty: nothing in the game reads the journals back.
    private static string[] ReadLines(string file)
    {
        try
        {
            return DataFile.ReadText(file, MaxBytes + MostUnwritten)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
        }
        catch (Exception error) when (error.IsFileError())
        {
            return [];
        }
    }

    private static JournalEntry? Parse(string line)
    {
        try
        {
            return JsonSerializer.Deserialize(line, ServiceJson.Default.JournalEntry);
        }
        catch (JsonException)
        {
            // A crash can cut a line short.
            return null;
        }
    }

    void IDeferredFile.Take() => (unwritten, taken) = (taken, unwritten);

    void IDeferredFile.WriteTaken()
    {
        // Cleared first, so that lines which cannot be written do not pile up.
        var lines = Encoding.UTF8.GetBytes(taken.ToString());
        taken.Clear();

        var file = DataFile.OpenToAppend(path);
        if (file.Length > 0 && file.Length + lines.Length > MaxBytes)
        {
            file.Dispose();
            File.Move(path, olderPath, overwrite: true);
            file = DataFile.OpenToAppend(path);
        }

        using (file)
        {
            file.Write(lines);
        }
    }
}
