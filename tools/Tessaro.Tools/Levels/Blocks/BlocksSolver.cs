using Tessaro.Games;
using Tessaro.Games.Blocks;
using Tessaro.Tools.Levels.Tiling;

namespace Tessaro.Tools.Levels.Blocks;

internal static class BlocksSolver
{
    /// <summary>The level as a problem to search, for its other fillings and its difficulty.</summary>
    public static Packing ToPacking(BlocksLevel level) =>
        new([.. level.Cells.Select(ToCell)], [.. level.Pieces.Select(piece => piece.Cells.Select(ToCell).ToList())], Pitch: 1);

    private static Cell ToCell(CreateGrid.Point point) => new(point.x, point.y);
}
