using Tessaro.Games.MoveBlock;

namespace Tessaro.Tools.Levels.MoveBlock;

/// <summary>
/// Finds a layout that takes a given number of moves. Hard ones are too rare to meet by chance, so it anneals: it swaps a
/// few blocks for new ones, and keeps the change if the puzzle got deeper, or now and then if it got a little shallower.
/// </summary>
internal sealed class LayoutSearch(Random random, int fewestBlocks, int mostBlocks)
{
    private const int ExitRow = 3;
    private const int StepsPerClimb = 6000;
    private const int PlacingTries = 60;
    private const int MostBlocksSwapped = 3;
    private const double Temperature = 1.5;
    private const double ShareOfLongBlocks = 0.25;

    private readonly PositionMap map = new();

    public Block[] Find(int moves)
    {
        while (!Climb(moves))
        {
            // That climb stalled on a foothill: start afresh.
        }

        return map.LayoutsWonIn(moves).MinBy(layout => layout[0].Offset)!;
    }

    /// <summary>On success the map holds the layout that is deep enough.</summary>
    private bool Climb(int moves)
    {
        Block[] layout = [new Block(BlockType.Target, ExitRow, 0)];
        var depth = 0;
        for (var step = 0; step < StepsPerClimb && depth < moves; step++)
        {
            var changed = Change(layout);
            if (changed.Length >= fewestBlocks && map.TryMap(changed)
                && random.NextDouble() < Math.Exp((map.Depth - depth) / Temperature))
            {
                layout = map.AnyLayout(random);
                depth = map.Depth;
            }
        }

        return depth >= moves;
    }

    private Block[] Change(Block[] layout)
    {
        var blocks = layout.ToList();
        var wanted = Math.Clamp(blocks.Count + random.Next(-1, 2), fewestBlocks, mostBlocks);
        for (var removals = random.Next(MostBlocksSwapped) + 1; removals > 0 && blocks.Count > 1; removals--)
        {
            blocks.RemoveAt(random.Next(1, blocks.Count));
        }

        var covered = blocks.Aggregate(0UL, (mask, block) => mask | block.Mask);
        for (var tries = 0; tries < PlacingTries && blocks.Count < wanted; tries++)
        {
            var block = AnyBlock();
            if ((block.Mask & covered) == 0 && (block.Type.IsUpright || block.Lane != ExitRow))
            {
                covered |= block.Mask;
                blocks.Add(block);
            }
        }

        return [.. blocks];
    }

    private Block AnyBlock()
    {
        var length = random.NextDouble() < ShareOfLongBlocks ? 3 : 2;
        var type = random.Next(2) == 0 ? BlockTypes.Of(length, 1, index: 1) : BlockTypes.Of(1, length, index: 1);
        return new Block(type, random.Next(Block.BoardSide), random.Next(Block.BoardSide - length + 1));
    }
}
