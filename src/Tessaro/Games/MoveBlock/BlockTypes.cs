namespace Tessaro.Games.MoveBlock;

/// <summary>The shape of each <see cref="BlockType"/>.</summary>
public static class BlockTypes
{
    /// <summary>The type of a level's block, by its size and its place in the list. An unknown size plays as 2 by 1.</summary>
    public static BlockType Of(int width, int height, int index) => (width, height) switch
    {
        (2, 1) when index == 0 => BlockType.Target,
        (1, 2) => BlockType.ShortUpright,
        (3, 1) => BlockType.LongAcross,
        (1, 3) => BlockType.LongUpright,
        _ => BlockType.ShortAcross,
    };

    extension(BlockType type)
    {
        public bool IsUpright => type is BlockType.ShortUpright or BlockType.LongUpright;

        /// <summary>The number of cells covered.</summary>
        public int Length => type is BlockType.LongAcross or BlockType.LongUpright ? 3 : 2;

        public int Width => type.IsUpright ? 1 : type.Length;

        public int Height => type.IsUpright ? type.Length : 1;

        /// <summary>The cell <paramref name="steps"/> further right, or further up for an upright block.</summary>
        public Cell Along(Cell from, int steps) => from + (type.IsUpright ? new Cell(0, steps) : new Cell(steps, 0));

        public IEnumerable<Cell> CellsFrom(Cell first) =>
            Enumerable.Range(0, type.Length).Select(step => type.Along(first, step));
    }
}
