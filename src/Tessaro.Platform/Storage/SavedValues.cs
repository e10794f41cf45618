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
    /// <summary>Keys that a table has room for beyond those it was loaded with, so that a first store of a value, such as the play time, grows nothing.</summary>
    public const int RoomAhead = 64;

    public static SavedValues Empty() => new([], [], [], [], []);

    /// <summary>Gives each table room for <see cref="RoomAhead"/> more keys.</summary>
    public void MakeRoom()
    {
        Ints.EnsureCapacity(Ints.Count + RoomAhead);
        Floats.EnsureCapacity(Floats.Count + RoomAhead);
        Strings.EnsureCapacity(Strings.Count + RoomAhead);
        GuardedInts.EnsureCapacity(GuardedInts.Count + RoomAhead);
        GuardedBytes.EnsureCapacity(GuardedBytes.Count + RoomAhead);
    }

    /// <summary>False for a text or an array that is null, which the stores never hold.</summary>
    public bool IsWhole() => !Strings.ContainsValue(null!) && !GuardedBytes.ContainsValue(null!);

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
