using Tessaro.Games.Lines;

namespace Tessaro.Tools.Levels.Lines;

/// <summary>
/// The loose ends of path that cross from the decided cells of a board to the rest, left to right, four bits to a slot.
/// An end holds the colour id of the dot that it leads to. A strand that has met no dot has two ends, which nest like brackets.
/// </summary>
internal readonly record struct Frontier(ulong Bits)
{
    public const int Slots = 64 / SlotBits;
    public const int None = 0;
    public const int Open = DravelLevel.MaxColors + 1;
    public const int Close = DravelLevel.MaxColors + 2;

    private const int SlotBits = 4;
    private const ulong SlotMask = (1 << SlotBits) - 1;

    public int this[int slot] => (int)((Bits >> (slot * SlotBits)) & SlotMask);

    /// <summary>Whether two ends, with none between them, are known to belong to one path.</summary>
    public static bool AreOnePath(int left, int right) => (left == right && IsColor(left)) || (left == Open && right == Close);

    public Frontier With(int slot, int end) =>
        new((Bits & ~(SlotMask << (slot * SlotBits))) | ((ulong)end << (slot * SlotBits)));

    /// <summary>Makes room for the slot at the left edge of a new row.</summary>
    public Frontier NextRow() => new(Bits << SlotBits);

    /// <summary>Ties an end to a dot. Null if it comes from a dot of another colour.</summary>
    public Frontier? Tie(int slot, int color)
    {
        if (IsColor(this[slot]))
        {
            return this[slot] == color ? With(slot, None) : null;
        }

        return With(OtherEnd(slot), color).With(slot, None);
    }

    /// <summary>Joins an end to the one on its right. Null if that would mix two colours or close a loop.</summary>
    public Frontier? Join(int slot)
    {
        var next = slot + 1;
        var joined = (this[slot], this[next]) switch
        {
            ( < Open and var color, _) => Tie(next, color),
            (_, < Open and var color) => Tie(slot, color),
            (Open, Open) => With(OtherEnd(next), Open),
            (Close, Close) => With(OtherEnd(slot), Close),
            (Close, Open) => this,
            _ => null,
        };
        return joined?.With(slot, None).With(next, None);
    }

    public override int GetHashCode() => HashCode.Combine((uint)Bits, (uint)(Bits >> 32));

    private static bool IsColor(int end) => end is > None and < Open;

    private int OtherEnd(int slot)
    {
        var direction = this[slot] == Open ? 1 : -1;
        for (var depth = direction; depth != 0;)
        {
            slot += direction;
            depth += this[slot] switch { Open => 1, Close => -1, _ => 0 };
        }

        return slot;
    }
}
