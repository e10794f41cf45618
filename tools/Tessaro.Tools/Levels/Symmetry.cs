using Tessaro.Games;

namespace Tessaro.Tools.Levels;

/// <summary>One of the eight ways to turn and mirror a grid.</summary>
internal readonly record struct Symmetry(bool MirrorsX, bool MirrorsY, bool SwapsAxes)
{
    public static IReadOnlyList<Symmetry> All { get; } =
        [.. Enumerable.Range(0, 8).Select(bits => new Symmetry((bits & 1) != 0, (bits & 2) != 0, (bits & 4) != 0))];

    /// <summary>The first in text order of a level's eight descriptions, which all its turns and mirror images share.</summary>
    public static string Identity(Func<Symmetry, string> describe) => All.Select(describe).Min(StringComparer.Ordinal)!;

    /// <summary>Where a point of the grid 0..<paramref name="maxX"/> by 0..<paramref name="maxY"/> lands.</summary>
    public (int X, int Y) Apply(int x, int y, int maxX, int maxY)
    {
        var (mirroredX, mirroredY) = (MirrorsX ? maxX - x : x, MirrorsY ? maxY - y : y);
        return SwapsAxes ? (mirroredY, mirroredX) : (mirroredX, mirroredY);
    }

    /// <summary>Where a cell of a board lands.</summary>
    public Cell Apply(Cell cell, int width, int height)
    {
        var (x, y) = Apply(cell.X, cell.Y, width - 1, height - 1);
        return new Cell(x, y);
    }

    /// <summary>Where a direction points afterwards.</summary>
    public (int X, int Y) Turn(int dx, int dy) => Apply(dx, dy, 0, 0);
}
