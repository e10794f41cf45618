using Tessaro.Games;
using Tessaro.Tools.Levels.Tiling;

namespace Tessaro.Tools.Levels.Blocks;

/// <summary>Shapes made of whole cells.</summary>
internal static class Polyomino
{
    /// <summary>Null unless the cells are in one piece and without holes.</summary>
    public static Cell[]? OutlineOf(IEnumerable<Cell> cells) =>
        Outline.Around(cells.Select(cell => new[] { cell, cell + new Cell(1, 0), cell + new Cell(1, 1), cell + new Cell(0, 1) }));
}
