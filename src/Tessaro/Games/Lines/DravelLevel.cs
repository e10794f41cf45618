using System.Text.Json;
using Tessaro.Games.Lines.Format;

namespace Tessaro.Games.Lines;

/// <summary>A level of Lines: a square board and, for each colour, the path that joins its two dots.</summary>
/// <param name="Paths">Entry i is the solution of colour id i + 1. Its first and last cells are the dots.</param>
public sealed record DravelLevel(int Side, IReadOnlyList<IReadOnlyList<Cell>> Paths)
{
    /// <summary>As many as the palettes hold.</summary>
    public const int MaxColors = 13;

    /// <summary>Beyond this a cell is too small to aim at.</summary>
    public const int MaxSide = 50;

    public int CellCount => Side * Side;

    /// <summary>Reads a level whose paths can all be drawn together. They need not fill the board.</summary>
    /// <exception cref="LevelException">The game could not play the level.</exception>
    public static DravelLevel Read(LevelText text)
    {
        var line = text.Parse(DravelJson.Default.dotLevel);
        var level = new DravelLevel(line.r, [.. (line.l ?? []).Select(CellsOf)]);
        return level.FindFault() is { } fault ? throw text.Refuse(fault) : level;
    }

    /// <summary>The level as one line of a level resource.</summary>
    public string ToJson()
    {
        var line = new dotLevel { r = Side, l = [.. Paths.Select(EntryOf)] };
        return JsonSerializer.Serialize(line, DravelJson.Default.dotLevel);
    }

    /// <summary>Why the game could not play the level, or null if it can.</summary>
    public string? FindFault()
    {
        if (Side is < 1 or > MaxSide)
        {
            return $"its side is {Side}, not 1 to {MaxSide}";
        }

        if (Paths.Count is < 1 or > MaxColors)
        {
            return $"it has {Paths.Count} colours, not 1 to {MaxColors}";
        }

        HashSet<Cell> taken = [];
        foreach (var (index, path) in Paths.Index())
        {
            if (FindFault(path, taken) is { } fault)
            {
                return $"the path of colour {index + 1} {fault}";
            }
        }

        return null;
    }

    public int IndexOf(Cell cell) => cell.X + (cell.Y * Side);

    public Cell CellAt(int index) => new(index % Side, index / Side);

    /// <summary>A new array that holds, at each cell's index, the colour id of its dot, or 0.</summary>
    public int[] DotColors()
    {
        var colors = new int[CellCount];
        foreach (var (index, path) in Paths.Index())
        {
            colors[IndexOf(path[0])] = colors[IndexOf(path[^1])] = index + 1;
        }

        return colors;
    }

    private static Cell[] CellsOf(dotArr entry) => [.. (entry.v ?? []).Select(position => new Cell(position.x, position.y))];

    private static dotArr EntryOf(IReadOnlyList<Cell> path) => new([.. path.Select(cell => new dotPosition(cell.X, cell.Y))]);

    private string? FindFault(IReadOnlyList<Cell> path, HashSet<Cell> taken)
    {
        foreach (var (step, cell) in path.Index())
        {
            if (!cell.IsInside(Side, Side))
            {
                return $"leaves the board at {cell}";
            }

            if (step > 0 && !cell.IsBeside(path[step - 1]))
            {
                return $"jumps to {cell}";
            }

            if (!taken.Add(cell))
            {
                return $"crosses a path at {cell}";
            }
        }

        return path.Count < 2 ? "has fewer than two cells" : null;
    }
}
