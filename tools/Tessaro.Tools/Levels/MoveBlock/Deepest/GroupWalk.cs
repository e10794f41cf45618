using System.Runtime.InteropServices;
using Tessaro.Games.MoveBlock;

namespace Tessaro.Tools.Levels.MoveBlock.Deepest;

/// <summary>
/// Measures the groups of one board's lane fills by a breadth-first walk out of all their won positions at once. The
/// walk meets each position first from its nearest win, so it learns every position's distance, and it joins the trees
/// of two wins whenever a slide links them: what is joined at the end is one group. One walk serves one thread, and its
/// buffers serve one fill after another.
/// </summary>
/// <remarks>
/// A position packs the place of every lane in four bits: rows from the bottom in the low six nibbles, then columns
/// from the left. Crossing lanes are kept as two masks of 36 bits, so that a row reads the cells that columns cover in
/// it with one shift, and a column those that rows cover.
/// </remarks>
internal sealed class GroupWalk
{
    public const int Lanes = 2 * LaneFill.Side;
    public const int BitsPerLane = 4;

    private const int Side = LaneFill.Side;
    private const int LaneMask = (1 << Side) - 1;
    private const ulong Golden = 0x9E3779B97F4A7C15UL;
    private const int FewestTableBits = 8;

    private readonly LaneFill[] fills = new LaneFill[Lanes];
    private readonly ulong[] crossing = new ulong[Lanes * LaneFill.MostPlaces];
    private ulong[] positions = new ulong[1 << 16];
    private byte[] depths = new byte[1 << 16];
    private int[] trees = new int[1 << 16];
    private int count;

    /// <summary>
    /// Room for the largest walk so far. A walk uses only the first 2^<see cref="tableBits"/> slots, which stay in cache.
    /// </summary>
    private Slot[] table = new Slot[1 << 16];
    private int tableBits;
    private int stamp;
    private int[] joined = new int[1 << 10];
    private int[] deepest = new int[1 << 10];
    private int[] sizes = new int[1 << 10];

    /// <summary>The cells that a lane covers, transposed: bit <c>cell * 6 + lane</c> for each of its covered cells.</summary>
    public static ulong Crossing(int lane, int mask)
    {
        var bits = 0UL;
        for (var cell = 0; cell < Side; cell++)
        {
            bits |= (ulong)((mask >> cell) & 1) << ((cell * Side) + (lane % Side));
        }

        return bits;
    }

    public static int PlaceOf(ulong position, int lane) => (int)(position >> (lane * BitsPerLane)) & ((1 << BitsPerLane) - 1);

    /// <summary>
    /// Walks the groups that hold <paramref name="wins"/>, every won position of these fills, and tallies them.
    /// </summary>
    public void Walk(IReadOnlyList<LaneFill> laneFills, ReadOnlySpan<ulong> wins, DepthTally tally)
    {
        Load(laneFills);
        Start(wins);
        for (var next = 0; next < count; next++)
        {
            Expand(next);
        }

        Tally(wins.Length, tally);
    }

    private void Load(IReadOnlyList<LaneFill> laneFills)
    {
        for (var lane = 0; lane < Lanes; lane++)
        {
            fills[lane] = laneFills[lane];
            for (var place = 0; place < fills[lane].Places; place++)
            {
                crossing[(lane * LaneFill.MostPlaces) + place] = Crossing(lane, fills[lane].Masks[place]);
            }
        }
    }

    private void Start(ReadOnlySpan<ulong> wins)
    {
        count = 0;
        tableBits = Math.Max(FewestTableBits, BitOperations.Log2((uint)wins.Length) + 3);
        Invalidate();

        if (joined.Length < wins.Length)
        {
            var length = Math.Max(wins.Length, joined.Length * 2);
            (joined, deepest, sizes) = (new int[length], new int[length], new int[length]);
        }

        foreach (var win in wins)
        {
            MakeRoom();
            SlotOf(win, out _) = new Slot(win, stamp, count);
            joined[count] = count;
            Append(win, 0, count);
        }
    }

    private void Expand(int index)
    {
        var position = positions[index];
        var (acrossRows, downColumns) = (0UL, 0UL);
        for (var lane = 0; lane < Side; lane++)
        {
            acrossRows |= crossing[(lane * LaneFill.MostPlaces) + PlaceOf(position, lane)];
            downColumns |= crossing[((lane + Side) * LaneFill.MostPlaces) + PlaceOf(position, lane + Side)];
        }

        var depth = (byte)(depths[index] + 1);
        var tree = Root(trees[index]);
        for (var lane = 0; lane < Lanes; lane++)
        {
            var crossed = lane < Side ? downColumns >> (lane * Side) : acrossRows >> ((lane - Side) * Side);
            var shift = lane * BitsPerLane;
            var others = position & ~(0xFUL << shift);
            foreach (var place in fills[lane].SlidesFrom(PlaceOf(position, lane), (int)crossed & LaneMask))
            {
                Reach(others | ((ulong)place << shift), depth, tree);
            }
        }
    }

    private void Reach(ulong position, byte depth, int tree)
    {
        MakeRoom();
        ref var slot = ref SlotOf(position, out var known);
        if (!known)
        {
            slot = new Slot(position, stamp, count);
            Append(position, depth, tree);
        }
        else if (trees[slot.Index] != tree)
        {
            Join(tree, trees[slot.Index]);
        }
    }

    private void MakeRoom()
    {
        if (count == positions.Length)
        {
            Array.Resize(ref positions, count * 2);
            Array.Resize(ref depths, count * 2);
            Array.Resize(ref trees, count * 2);
        }

        if (2 * (count + 1) > 1 << tableBits)
        {
            Grow();
        }
    }

    private void Append(ulong position, byte depth, int tree)
    {
        (positions[count], depths[count], trees[count]) = (position, depth, tree);
        count++;
    }

    private ref Slot SlotOf(ulong position, out bool known)
    {
        var mask = (1 << tableBits) - 1;
        var at = (int)((position * Golden) >> (64 - tableBits));
        while (true)
        {
            ref var slot = ref table[at];
            if (slot.Stamp != stamp || slot.Position == position)
            {
                known = slot.Stamp == stamp;
                return ref slot;
            }

            at = (at + 1) & mask;
        }
    }

    private void Grow()
    {
        tableBits++;
        Invalidate();
        for (var index = 0; index < count; index++)
        {
            SlotOf(positions[index], out _) = new Slot(positions[index], stamp, index);
        }
    }

    /// <summary>Forgets every slot, in the time it takes to count one up.</summary>
    private void Invalidate()
    {
        if (1 << tableBits > table.Length)
        {
            table = new Slot[1 << tableBits];
            stamp = 0;
        }

        if (++stamp == int.MaxValue)
        {
            Array.Clear(table);
            stamp = 1;
        }
    }

    private int Root(int tree)
    {
        while (joined[tree] != tree)
        {
            tree = joined[tree] = joined[joined[tree]];
        }

        return tree;
    }

    /// <summary>The lower root wins, so that a group is named by its first win whatever order the walk joined it in.</summary>
    private void Join(int one, int other)
    {
        var (a, b) = (Root(one), Root(other));
        if (a != b)
        {
            joined[Math.Max(a, b)] = Math.Min(a, b);
        }
    }

    private void Tally(int wins, DepthTally tally)
    {
        for (var win = 0; win < wins; win++)
        {
            (deepest[win], sizes[win]) = (win, 0);
        }

        for (var index = 0; index < count; index++)
        {
            var root = Root(trees[index]);
            sizes[root]++;
            if (depths[index] > depths[deepest[root]])
            {
                deepest[root] = index;
            }
        }

        for (var root = 0; root < wins; root++)
        {
            var depth = depths[deepest[root]];
            if (joined[root] == root && tally.Count(depth))
            {
                tally.Keep(new DeepGroup(depth, sizes[root], BoardOf(positions[deepest[root]])));
            }
        }
    }

    private Block[] BoardOf(ulong position)
    {
        List<Block> board = [];
        for (var lane = 0; lane < Lanes; lane++)
        {
            var fill = fills[lane];
            var offsets = fill.Offsets[PlaceOf(position, lane)];
            foreach (var (block, type) in fill.Blocks.Index())
            {
                var upright = lane >= Side;
                board.Add(new Block(upright ? BlockTypes.Of(1, type.Length, 1) : type, lane % Side, offsets[block]));
            }
        }

        return [.. board.OrderBy(block => block.Type != BlockType.Target)];
    }

    [StructLayout(LayoutKind.Auto)]
    private readonly record struct Slot(ulong Position, int Stamp, int Index);
}
