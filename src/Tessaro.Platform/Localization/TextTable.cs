/*
 * Merges a folder's JSON files into one dictionary on construction, collecting faults as messages
 * instead of throwing them. Texts loads a table when a language is first needed and logs its
 * problems on adopting it. An empty problem list also tells Texts that an absent key deserves an
 * error of its own.
 */
using System.Text.Json;
using Tessaro.Platform.Resources;
using Tessaro.Platform.Storage;

namespace Tessaro.Platform.Localization;

/// <summary>The texts of one language: every JSON file in its folder, merged.</summary>
internal sealed class TextTable
{
    private readonly Dictionary<string, string> texts = [];
    private readonly List<string> problems = [];

    public TextTable(string folder)
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        if (files is [])
        {
            problems.Add($"{folder} holds no texts.");
        }

        // The first definition of a key is kept, so a fixed order makes the same file win on every
        // system.
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            try
            {
                Merge(file);
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException || exception.IsFileError())
            {
                problems.Add($"{file} is not a table of keys and texts: {exception.Reason()}");
            }
        }
    }

    public IReadOnlyDictionary<string, string> Texts => texts;

    /// <summary>Files that could not be read, and keys that are defined twice.</summary>
    public IReadOnlyList<string> Problems => problems;

    public static TextTable Load(Language language) => new(ContentFolder.PathOf($"text/{language.Code()}"));

    private void Merge(string file)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(file));
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // A null value becomes an empty text. A number or an object makes GetString throw,
            // which abandons the rest of this file but keeps the entries already merged.
            if (!texts.TryAdd(entry.Name, entry.Value.GetString() ?? ""))
            {
                problems.Add($"{file} defines \"{entry.Name}\" a second time.");
            }
        }
    }
}
