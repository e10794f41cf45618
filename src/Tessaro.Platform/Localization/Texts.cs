using System.Globalization;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Localization;

/// <summary>The game's texts by key, in the selected language.</summary>
public static class Texts
{
    private static readonly RunSlot<Language> Selection = new();
    private static readonly RunSlot<Dictionary<Language, TextTable>> Tables = new(() => []);
    private static readonly RunSlot<List<Listener>> Listeners = new(() => []);

    /// <summary>A language's position here is its value.</summary>
    public static IReadOnlyList<Language> SupportedLanguages => Languages.All;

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

    private static TextTable Table => Tables.Value.GetValueOrDefault(SelectedLanguage) ?? LoadTable();

    /// <summary>A missing key is logged as an error and stands in for its text.</summary>
    public static string Get(string key)
    {
        if (Table.Texts.TryGetValue(key, out var text))
        {
            return text;
        }

        Log.Error($"There is no {SelectedLanguage} text for the key \"{key}\".");
        return key;
    }

    /// <summary>The key's text with its placeholders {0}, {1} and so on filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    /// <summary>Calls back after each change of language until the owner is destroyed. A repeated request adds nothing.</summary>
    public static void OnLanguageChange(SceneEntity owner, Action callback)
    {
        var (listeners, listener) = (Listeners.Value, new Listener(owner, callback));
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

    private static TextTable LoadTable()
    {
        var table = TextTable.Load(SelectedLanguage);
        foreach (var problem in table.Problems)
        {
            Log.Error(problem);
        }

        return Tables.Value[SelectedLanguage] = table;
    }

    private readonly record struct Listener(SceneEntity Owner, Action Callback);
}
