using System.Runtime.InteropServices;

namespace Tessaro.Tools.Levels.MoveBlock;

/// <summary>
/// Every position that a layout's blocks can slide into, with the fewest moves that win from each. The generator maps
/// millions of layouts, so a position is packed into one number and the buffers serve one layout after another.
/// </summary>
internal sealed class PositionMap
{
    private const int PositionLimit = 10_000;
    private const int BitsPerBlock = 3;
    private const int Offsets = 1 << BitsPerBlock;
    private const int Unreached = -1;

    private readonly Dictionary<ulong, int> indexByPosition = [];
    private readonly List<ulong> positions = [];
    private readonly List<int> neighbours = [];
    private readonly List<int> neighboursStart = [];
    private readonly int[] movesToWin = new int[PositionLimit];
    private readonly List<int> nearestFirst = [];
    private readonly ulong[] masks = new ulong[64 / BitsPerBlock * Offsets];
    private Block[] blocks = [];

    /// <summary>The moves that the hardest position takes.</summary>
    public int Depth => movesToWin[nearestFirst[^1]];

    /// <summary>How many positions the layout's blocks can slide into.</summary>
    public int Positions => positions.Count;

    /// <summary>Maps a layout whose first block is the target. False if it cannot be won, or is too loose to map.</summary>
    public bool TryMap(Block[] layout)
    {
        Reset(layout);
        for (var index = 0; index < positions.Count; index++)
        {
            AddNeighbours(positions[index]);
            neighboursStart.Add(neighbours.Count);
            if (positions.Count > PositionLimit)
            {
                return false;
            }
        }

        MeasureFromWins();
        return nearestFirst.Count > 0;
    }

    public Block[] AnyLayout(Random random) => LayoutOf(random.Pick(positions));

    public IEnumerable<Block[]> LayoutsWonIn(int moves) =>
        nearestFirst.Where(index => movesToWin[index] == moves).Select(index => LayoutOf(positions[index]));

    private static int OffsetOf(int block, ulong position) => (int)(position >> (block * BitsPerBlock)) & (Offsets - 1);

    private Block[] LayoutOf(ulong position) =>
        [.. blocks.Select((block, index) => block with { Offset = OffsetOf(index, position) })];

    private void Reset(Block[] layout)
    {
        blocks = layout;
        indexByPosition.Clear();
        positions.Clear();
        neighbours.Clear();
        neighboursStart.Clear();
        neighboursStart.Add(0);

        var start = 0UL;
        foreach (var (index, block) in layout.Index())
        {
            start |= (ulong)block.Offset << (index * BitsPerBlock);
            for (var offset = 0; offset < Offsets; offset++)
            {
                // Past the edge a block collides with everything, which ends its slide.
                masks[(index * Offsets) + offset] =
                    offset <= block.LastOffset ? (block with { Offset = offset }).Mask : ulong.MaxValue;
            }
        }

        IndexOf(start);
    }

    private void AddNeighbours(ulong position)
    {
        var covered = 0UL;
        for (var block = 0; block < blocks.Length; block++)
        {
            covered |= masks[(block * Offsets) + OffsetOf(block, position)];
        }

        for (var block = 0; block < blocks.Length; block++)
        {
            var lane = masks.AsSpan(block * Offsets, Offsets);
            var from = OffsetOf(block, position);
            var others = covered ^ lane[from];
            var step = 1UL << (block * BitsPerBlock);
            for (var to = from - 1; to >= 0 && (lane[to] & others) == 0; to--)
            {
                neighbours.Add(IndexOf(position - (step * (ulong)(from - to))));
            }

            for (var to = from + 1; (lane[to] & others) == 0; to++)
            {
                neighbours.Add(IndexOf(position + (step * (ulong)(to - from))));
            }
        }
    }

    private int IndexOf(ulong position)
    {
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(indexByPosition, position, out var known);
        if (!known)
        {
            index = positions.Count;
            positions.Add(position);
        }

        return index;
    }

    /// <summary>Every slide can be undone, so the way out from the won positions is as long as the way to them.</summary>
    private void MeasureFromWins()
    {
        nearestFirst.Clear();
        var exitOffset = blocks[0].LastOffset;
        for (var index = 0; index < positions.Count; index++)
        {
            movesToWin[index] = Unreached;
            if (OffsetOf(0, positions[index]) == exitOffset)
            {
                Reach(index, 0);
            }
        }

        for (var next = 0; next < nearestFirst.Count; next++)
        {
            var index = nearestFirst[next];
            foreach (var neighbour in CollectionsMarshal.AsSpan(neighbours)[neighboursStart[index]..neighboursStart[index + 1]])
            {
                if (movesToWin[neighbour] == Unreached)
                {
                    Reach(neighbour, movesToWin[index] + 1);
                }
            }
        }
    }

    private void Reach(int index, int moves)
    {
        movesToWin[index] = moves;
        nearestFirst.Add(index);
    }
}
