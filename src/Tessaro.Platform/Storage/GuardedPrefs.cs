namespace Tessaro.Platform.Storage;

/// <summary>The tamper-resistant preference store. Its keys are apart from those of <see cref="Prefs"/>.</summary>
public static class GuardedPrefs
{
    private static PreferenceStore Store => PreferenceStore.Current;

    private static SavedValues Values => Store.Values;

    public static bool HasKey(string key) => Values.GuardedInts.ContainsKey(key) || Values.GuardedBytes.ContainsKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Values.GuardedInts.GetValueOrDefault(key, defaultValue);

    public static void SetInt(string key, int value) => Store.Set(Values.GuardedInts, key, value);

    /// <summary>A copy of the stored array; an empty one for a missing key.</summary>
    public static byte[] GetBytes(string key) => [.. Values.GuardedBytes.GetValueOrDefault(key, [])];

    /// <summary>Stores a copy.</summary>
    public static void SetBytes(string key, ReadOnlySpan<byte> value) => Store.Set(Values.GuardedBytes, key, value.ToArray());

    /// <inheritdoc cref="Prefs.Save"/>
    public static void Save() => Store.Save();
}
