namespace Tessaro.Platform.Storage;

/// <summary>
/// The content of both preference stores. A stored array is replaced, never changed, so snapshots share it.
/// <see cref="Generation"/> counts the saves of the installation up to the one that holds the values, so that the
/// newer of two copies is known; a save from before the count began has 0.
/// </summary>
internal sealed record SavedValues(
    Dictionary<string, int> Ints,
    Dictionary<string, float> Floats,
    Dictionary<string, string> Strings,
    Dictionary<string, int> GuardedInts,
    Dictionary<string, byte[]> GuardedBytes,
    long Generation = 0)
{
    public static SavedValues Empty() => new([], [], [], [], []);

    public SavedValues Snapshot() =>
        new(new(Ints), new(Floats), new(Strings), new(GuardedInts), new(GuardedBytes), Generation);

    /// <summary>False for a text or an array that is null, which the stores never hold.</summary>
    public bool IsWhole() => !Strings.ContainsValue(null!) && !GuardedBytes.ContainsValue(null!);
}
