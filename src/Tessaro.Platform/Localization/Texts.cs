using System.Globalization;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Localization;

/// <summary>The game's texts by key, in the selected language.</summary>
public static class Texts
{
    private static readonly RunSlot<Language> Selection = new();
    private static readonly RunSlot<Dictionary<Language, TextTable>> Tables = new(() => []);
    private static readonly RunSlot<List<Listener>> Listeners = new(() => []);

    // For checks before any run: the shipped texts do not change while the game runs.
    private static readonly Lazy<Task<TextTable[]>> Shipped =
        new(() => Task.Run(() => Languages.All.Select(TextTable.Load).ToArray()));

    /// <summary>A language's position here is its value.</summary>
    public static IReadOnlyList<Language> SupportedLanguages => Languages.All;

    /// <summary>One typeface per supported language, at the same position.</summary>
    public static IReadOnlyList<Typeface> Fonts { get; } = [.. Languages.All.Select(language => language.Typeface())];

    public static Language SystemLanguage => Run.Current.Options.SystemLanguage;

    public static Language SelectedLanguage
    {
        get => Selection.Value;
        set
        {
            if (value != Selection.Value)
            {
                Selection.Value = value;
                NotifyListeners();
            }
        }
    }

    /// <summary>The typeface of the language at a position of <see cref="SupportedLanguages"/>; English's outside them.</summary>
    public static Typeface FontOf(int languageIndex) =>
        Fonts.ElementAtOrDefault(languageIndex) ?? Language.English.Typeface();

    /// <summary>A missing text is logged as an error. The English one stands in for it, or else its key.</summary>
    public static string Get(string key)
    {
        var table = TableOf(SelectedLanguage);
        if (table.Texts.TryGetValue(key, out var text))
        {
            return text;
        }

        // A file that cannot be read has been reported, once for all its texts.
        if (table.Problems.Count == 0)
        {
            Log.Error($"There is no {SelectedLanguage} text for the key \"{key}\".");
        }

        return TableOf(Language.English).Texts.GetValueOrDefault(key, key);
    }

    /// <summary>The key's text with its placeholders {0}, {1} and so on filled in; as it stands if they do not fit.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values)
    {
        var text = Get(key);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException)
        {
            Log.Error($"The {SelectedLanguage} text for the key \"{key}\" has a faulty placeholder.");
            return text;
        }
    }

    /// <summary>
    /// The languages whose shipped texts lack the key. A language with a file that cannot be read is left out, as the run
    /// reports that file itself.
    /// </summary>
    public static IEnumerable<Language> LanguagesLacking(string key) =>
        Languages.All.Where(language => Shipped.Value.GetAwaiter().GetResult()[(int)language] is { Problems: [] } table && !table.Texts.ContainsKey(key));

    /// <summary>Starts reading the shipped texts of every language on a worker, if no check has yet.</summary>
    public static void LoadShipped() => _ = Shipped.Value;

    /// <summary>Takes a language's texts from another folder, for the rest of the run.</summary>
    internal static void Replace(Language language, string folder) => Adopt(language, new TextTable(folder));

    /// <summary>Calls back after each change of language until the owner is destroyed. A repeated request adds nothing.</summary>
    public static void OnLanguageChange(SceneEntity owner, Action callback)
    {
        var listeners = Listeners.Value;
        var listener = new Listener(owner, callback);
        listeners.RemoveAll(other => other.Owner.IsDestroyed || other == listener);
        listeners.Add(listener);
    }

    private static void NotifyListeners()
    {
        foreach (var listener in Listeners.Value.ToArray().Where(listener => !listener.Owner.IsDestroyed))
        {
            Log.Guard(listener.Callback);
        }
    }

    private static TextTable TableOf(Language language) =>
        Tables.Value.GetValueOrDefault(language) ?? Adopt(language, TextTable.Load(language));

    private static TextTable Adopt(Language language, TextTable table)
    {
        foreach (var problem in table.Problems)
        {
            Log.Error(problem);
        }

        return Tables.Value[language] = table;
    }

    private readonly record struct Listener(SceneEntity Owner, Action Callback);
}
