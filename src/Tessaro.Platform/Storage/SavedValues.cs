namespace Tessaro.Platform.Storage;

/// <summary>The content of both preference stores. A stored array is replaced, never changed, so snapshots share it.</summary>
internal sealed record SavedValues(
    Dictionary<string, int> Ints,
    Dictionary<string, float> Floats,
    Dictionary<string, string> Strings,
    Dictionary<string, int> GuardedInts,
    Dictionary<string, byte[]> GuardedBytes)
{
    public static SavedValues Empty() => new([], [], [], [], []);

    public SavedValues Snapshot() => new(new(Ints), new(Floats), new(Strings), new(GuardedInts), new(GuardedBytes));
}
