using Tessaro.Games;

namespace Tessaro.Tools.Levels.Shikaku;

/// <summary>A board on which a set of cells is one number, a bit to a cell, row by row.</summary>
internal sealed class BitBoard
{
    public const int MaxCells = 128;

    private readonly UInt128[] neighbours;

    public BitBoard(int width, int height)
    {
        (Width, Height) = (width, height);
        All = SetOf(Cell.Grid(width, height));
        neighbours = [.. Cell.Grid(width, height).Select(cell => SetOf(cell.Neighbours.Where(n => n.IsInside(width, height))))];
    }

    public int Width { get; }

    public int Height { get; }

    public UInt128 All { get; }

    public static int Count(UInt128 cells) => (int)UInt128.PopCount(cells);

    public static UInt128 Union(IEnumerable<UInt128> sets) => sets.Aggregate(UInt128.Zero, (union, set) => union | set);

    public UInt128 SetOf(Cell cell) => UInt128.One << ((cell.Y * Width) + cell.X);

    public UInt128 SetOf(IEnumerable<Cell> cells) => Union(cells.Select(SetOf));

    public List<Cell> CellsOf(UInt128 cells) => [.. Cell.Grid(Width, Height).Where(cell => (cells & SetOf(cell)) != 0)];

    /// <summary>Every cell that is beside one of <paramref name="cells"/>.</summary>
    public UInt128 Around(UInt128 cells)
    {
        var around = UInt128.Zero;
        for (; cells != 0; cells &= cells - 1)
        {
            around |= neighbours[(int)UInt128.TrailingZeroCount(cells)];
        }

        return around;
    }

    /// <summary>The part of <paramref name="within"/> that is connected to <paramref name="start"/>.</summary>
    public UInt128 Flood(UInt128 start, UInt128 within)
    {
        var reached = start;
        for (var edge = start; edge != 0; reached |= edge)
        {
            edge = Around(edge) & within & ~reached;
        }

        return reached;
    }
}
