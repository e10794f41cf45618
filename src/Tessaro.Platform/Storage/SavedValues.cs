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

    /// <summary>Makes <paramref name="copy"/> hold the same, in the tables that it has.</summary>
    /// <param name="room">Keys that each table makes room for beyond these, if it has to grow.</param>
    public void CopyTo(SavedValues copy, int room = 0)
    {
        Copy(Ints, copy.Ints, room);
        Copy(Floats, copy.Floats, room);
        Copy(Strings, copy.Strings, room);
        Copy(GuardedInts, copy.GuardedInts, room);
        Copy(GuardedBytes, copy.GuardedBytes, room);
    }

    private static void Copy<T>(Dictionary<string, T> from, Dictionary<string, T> to, int room)
    {
        to.Clear();
        to.EnsureCapacity(from.Count + room);
        foreach (var (key, value) in from)
        {
            to[key] = value;
        }
    }
}
