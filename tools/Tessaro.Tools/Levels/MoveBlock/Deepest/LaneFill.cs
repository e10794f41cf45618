using Tessaro.Games.MoveBlock;

namespace Tessaro.Tools.Levels.MoveBlock.Deepest;

/// <summary>
/// What one row or column holds: its blocks from the low end on. Blocks never pass each other, so a lane keeps its fill
/// however the board is played, and only the blocks' places change. Each place is a number below <see cref="MostPlaces"/>.
/// </summary>
internal sealed class LaneFill
{
    public const int Side = Block.BoardSide;

    /// <summary>The room for a lane's places in a table: a lane of six cells has six at most.</summary>
    public const int MostPlaces = 8;

    private const int LaneMasks = 1 << Side;

    /// <summary>Where a slide can take the blocks, by place and by the cells of the lane that crossing blocks cover.</summary>
    private readonly int[] slidesStart;
    private readonly byte[] slides;

    private LaneFill(BlockType[] blocks)
    {
        Blocks = blocks;
        List<int[]> offsets = [];
        Arrange(blocks, 0, 0, [], offsets);
        Offsets = [.. offsets];
        Masks = [.. offsets.Select(MaskOf)];
        Won = [.. offsets.Select(each => blocks is [.., BlockType.Target] && each[^1] == Side - BlockType.Target.Length)];
        (slidesStart, slides) = Slides();
    }

    /// <summary>Every fill of a column, or of a row other than the exit row.</summary>
    public static IReadOnlyList<LaneFill> Plain { get; } = Fills(null);

    /// <summary>Every fill of the exit row: the target lies last, since a block beyond it would keep it in for good.</summary>
    public static IReadOnlyList<LaneFill> ExitRow { get; } = Fills(BlockType.Target);

    public BlockType[] Blocks { get; }

    /// <summary>The first cell of each block, for each place.</summary>
    public int[][] Offsets { get; }

    /// <summary>The lane's covered cells, a bit for each, for each place.</summary>
    public int[] Masks { get; }

    /// <summary>For each place, whether the target stands at the exit.</summary>
    public bool[] Won { get; }

    public int Places => Masks.Length;

    /// <summary>The cells that the blocks cover, wherever they lie.</summary>
    public int Cells => Blocks.Sum(block => block.Length);

    /// <summary>
    /// The places one slide away from <paramref name="place"/> when crossing blocks cover <paramref name="crossed"/>.
    /// </summary>
    public ReadOnlySpan<byte> SlidesFrom(int place, int crossed)
    {
        var at = (place * LaneMasks) + crossed;
        return slides.AsSpan(slidesStart[at], slidesStart[at + 1] - slidesStart[at]);
    }

    private static LaneFill[] Fills(BlockType? last)
    {
        List<LaneFill> fills = [];
        AddFills([], last, fills);
        return [.. fills];
    }

    private static void AddFills(List<BlockType> blocks, BlockType? last, List<LaneFill> fills)
    {
        var room = Side - blocks.Sum(block => block.Length) - (last?.Length ?? 0);
        fills.Add(new LaneFill([.. blocks, .. last is { } target ? [target] : Array.Empty<BlockType>()]));
        foreach (var type in (BlockType[])[BlockType.ShortAcross, BlockType.LongAcross])
        {
            if (type.Length <= room)
            {
                AddFills([.. blocks, type], last, fills);
            }
        }
    }

    private static void Arrange(BlockType[] blocks, int block, int from, List<int> placed, List<int[]> offsets)
    {
        if (block == blocks.Length)
        {
            offsets.Add([.. placed]);
            return;
        }

        for (var offset = from; offset + blocks[block].Length <= Side; offset++)
        {
            placed.Add(offset);
            Arrange(blocks, block + 1, offset + blocks[block].Length, placed, offsets);
            placed.RemoveAt(placed.Count - 1);
        }
    }

    private int MaskOf(int[] offsets) =>
        offsets.Zip(Blocks, (offset, block) => ((1 << block.Length) - 1) << offset).Aggregate(0, (mask, bits) => mask | bits);

    private (int[] Start, byte[] Slides) Slides()
    {
        var placeOf = Offsets.Index().ToDictionary(each => string.Join(',', each.Item), each => each.Index);
        var start = new int[(Places * LaneMasks) + 1];
        List<byte> found = [];
        for (var place = 0; place < Places; place++)
        {
            for (var crossed = 0; crossed < LaneMasks; crossed++)
            {
                start[(place * LaneMasks) + crossed] = found.Count;
                if ((crossed & Masks[place]) == 0)
                {
                    AddSlides(place, crossed, placeOf, found);
                }
            }
        }

        start[^1] = found.Count;
        return (start, [.. found]);
    }

    private void AddSlides(int place, int crossed, Dictionary<string, int> placeOf, List<byte> found)
    {
        for (var block = 0; block < Blocks.Length; block++)
        {
            var length = Blocks[block].Length;
            var offsets = Offsets[place];
            var others = crossed | (Masks[place] & ~(((1 << length) - 1) << offsets[block]));
            foreach (var step in (int[])[-1, 1])
            {
                for (var offset = offsets[block] + step; offset >= 0 && offset + length <= Side; offset += step)
                {
                    if ((others & (((1 << length) - 1) << offset)) != 0)
                    {
                        break;
                    }

                    var moved = (int[])offsets.Clone();
                    moved[block] = offset;
                    found.Add((byte)placeOf[string.Join(',', moved)]);
                }
            }
        }
    }
}
