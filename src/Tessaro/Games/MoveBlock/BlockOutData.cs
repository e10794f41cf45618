namespace Tessaro.Games.MoveBlock;

/// <summary>Which cells the blocks cover. A block that is held covers none.</summary>
public sealed class BlockOutData
{
    public const int Free = 0;
    public const int Occupied = 1;

    private static readonly RunSlot<BlockOutData> Instance = new(() => new BlockOutData());

    /// <summary>Indexed [x, y], with y growing upward.</summary>
    public int[,] blockState { get; private set; } = new int[0, 0];

    public float frameW => Data.Layout.Area.Width;

    public float frameH => Data.Layout.Area.Height;

    /// <summary>A line of digits for each row, from the bottom up.</summary>
    public IEnumerable<string> Rows => Cell.Grid(Width, Height).Select(StateOf).Chunk(Width).Select(row => string.Concat(row));

    private static MoveBlockGameData Data => MoveBlockGameData.getInstance();

    private int Width => blockState.GetLength(0);

    private int Height => blockState.GetLength(1);

    public static BlockOutData getInstance() => Instance.Value;

    public void resetBlocks() => blockState = new int[Data.blockSizex, Data.blockSizey];

    public void setBlockState(BlockType type, Cell first, int state)
    {
        foreach (var (x, y) in type.CellsFrom(first))
        {
            blockState[x, y] = state;
        }
    }

    /// <summary>The furthest cell to the left, or down, to which a block's first cell can slide.</summary>
    public Cell getleft(BlockType type, Cell first)
    {
        while (IsFree(type.Along(first, -1)))
        {
            first = type.Along(first, -1);
        }

        return first;
    }

    /// <summary>The furthest cell to the right, or up, to which a block's first cell can slide.</summary>
    public Cell getright(BlockType type, Cell first)
    {
        while (IsFree(type.Along(first, type.Length)))
        {
            first = type.Along(first, 1);
        }

        return first;
    }

    private int StateOf(Cell cell) => blockState[cell.X, cell.Y];

    private bool IsFree(Cell cell) => cell.IsInside(Width, Height) && StateOf(cell) != Occupied;
}
