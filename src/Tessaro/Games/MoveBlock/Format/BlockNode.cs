namespace Tessaro.Games.MoveBlock.Format;

/// <summary>A block in a level line: its lowest, leftmost cell and its size.</summary>
public readonly record struct BlockNode(int x, int y, int w, int h)
{
    public static BlockNode Of(BlockType type, Cell first) => new(first.X, first.Y, type.Width, type.Height);
}
