using System.Text.Json;

namespace Tessaro.Games.MoveBlock.Format;

/// <summary>A level line as it is stored: blocks, exit, width and height. An absent number reads as 0.</summary>
public sealed record BlockLevel(IReadOnlyList<BlockNode>? b, ExitArea e, int w, int h)
{
    /// <summary>
    /// The level of these blocks, with the target swapped into first place and the exit at the right end of its row;
    /// null if there is no target or a block reaches outside the board.
    /// </summary>
    public static BlockLevel? Of(int width, int height, IEnumerable<(BlockType Type, Cell First)> blocks)
    {
        var placed = blocks.ToList();
        var target = placed.FindIndex(block => block.Type == BlockType.Target);
        var cells = placed.SelectMany(block => block.Type.CellsFrom(block.First));
        if (target < 0 || !cells.All(cell => cell.IsInside(width, height)))
        {
            return null;
        }

        (placed[0], placed[target]) = (placed[target], placed[0]);
        var exit = new ExitArea(width, placed[0].First.Y);
        return new BlockLevel([.. placed.Select(block => BlockNode.Of(block.Type, block.First))], exit, width, height);
    }

    public string ToJson() => JsonSerializer.Serialize(this, BlockLevelJson.Default.BlockLevel);
}
