using Tessaro.Games;
using Tessaro.Games.Lines;

namespace Tessaro.Tests.Games.Lines;

internal static class LinesPicture
{
    /// <summary>A level from rows such as "AaA B.B bbb", top row first: capitals are dots, small letters their paths.</summary>
    public static DravelLevel Parse(string picture)
    {
        var rows = picture.Split(' ');
        var paths = Cell.Grid(rows.Length, rows.Length)
            .Where(cell => At(cell) != '.')
            .GroupBy(cell => char.ToUpperInvariant(At(cell)))
            .OrderBy(color => color.Key)
            .Select(color => InOrder(color.First(cell => At(cell) == color.Key), [.. color]));
        return new DravelLevel(rows.Length, [.. paths]);

        char At(Cell cell) => rows[^(cell.Y + 1)][cell.X];
    }

    /// <summary>A cell from its two digits, "xy".</summary>
    public static Cell CellOf(string digits) => new(digits[0] - '0', digits[1] - '0');

    /// <summary>Cells from a text such as "00 10 11".</summary>
    public static IEnumerable<Cell> Cells(string text) => text.Split(' ').Select(CellOf);

    private static List<Cell> InOrder(Cell dot, List<Cell> cells)
    {
        List<Cell> path = [dot];
        while (path.Count < cells.Count)
        {
            path.Add(path[^1].Neighbours.Except(path).First(cells.Contains));
        }

        return path;
    }
}
