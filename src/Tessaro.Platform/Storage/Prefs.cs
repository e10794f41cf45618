namespace Tessaro.Platform.Storage;

/// <summary>The plain preference store. A change is on the disk within a second, also without <see cref="Save"/>.</summary>
public static class Prefs
{
    private static PreferenceStore Store => PreferenceStore.Current;

    private static SavedValues Values => Store.Values;

    public static bool HasKey(string key) =>
        Values.Ints.ContainsKey(key) || Values.Floats.ContainsKey(key) || Values.Strings.ContainsKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Values.Ints.GetValueOrDefault(key, defaultValue);

    public static void SetInt(string key, int value) => Store.Set(Values.Ints, key, value);

    public static float GetFloat(string key, float defaultValue = 0) => Values.Floats.GetValueOrDefault(key, defaultValue);

    public static void SetFloat(string key, float value) => Store.Set(Values.Floats, key, value);

    public static string GetString(string key, string defaultValue = "") => Values.Strings.GetValueOrDefault(key, defaultValue);

    public static void SetString(string key, string value) => Store.Set(Values.Strings, key, value);

    /// <summary>Returns once both stores, which share a file, are on the disk.</summary>
    public static void Save() => Store.Save();
}
