using Tessaro.Games;
using Tessaro.Tools.Levels.Tiling;

namespace Tessaro.Tools.Levels.Tangram;

/// <summary>
/// The four triangles into which its diagonals cut a cell; every piece is made of such quarters.
/// A quarter goes by a spot inside it, on a grid four times as fine as the board's.
/// </summary>
internal static class Quarters
{
    public const int Pitch = 4;

    private const int Half = Pitch / 2;

    public static IEnumerable<Cell> Of(int width, int height) =>
        Cell.Grid(width, height).SelectMany(cell => Cell.Steps.Select(step => CentreOf(cell) + step));

    /// <summary>A quarter's spot, in cells.</summary>
    public static Vector2 Position(Cell quarter) => new Vector2(quarter.X, quarter.Y) / Pitch;

    /// <summary>The corners in cells. Null unless the quarters make one simple shape with whole-cell corners.</summary>
    public static Cell[]? OutlineOf(IEnumerable<Cell> quarters) =>
        Outline.Around(quarters.Select(Corners)) is { } fine && fine.All(corner => corner.X % Pitch == 0)
            ? Array.ConvertAll(fine, corner => new Cell(corner.X / Pitch, corner.Y / Pitch))
            : null;

    private static Cell CentreOf(Cell cell) => new((cell.X * Pitch) + Half, (cell.Y * Pitch) + Half);

    private static Cell[] Corners(Cell quarter)
    {
        var centre = CentreOf(new(quarter.X / Pitch, quarter.Y / Pitch));
        var step = quarter - centre;
        var outward = new Cell(step.X * Half, step.Y * Half);
        var left = new Cell(-step.Y * Half, step.X * Half);
        return [centre, centre + outward - left, centre + outward + left];
    }
}
