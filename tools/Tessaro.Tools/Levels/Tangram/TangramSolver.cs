using Tessaro.Games;
using Tessaro.Games.Tangram;
using Tessaro.Games.Tangram.Geometry;
using Tessaro.Tools.Levels.Tiling;

namespace Tessaro.Tools.Levels.Tangram;

internal static class TangramSolver
{
    /// <summary>The level as a problem to search. It is exact if every piece <see cref="PieceShape.FollowsGrid"/>.</summary>
    public static Packing ToPacking(TangramLevel level) =>
        new([.. Quarters.Of(level.Width, level.Height)], [.. level.Pieces.Select(QuartersOf)], Quarters.Pitch);

    private static Cell[] QuartersOf(TangramPiece piece) =>
    [
        .. Quarters.Of((int)piece.Size.X, (int)piece.Size.Y)
            .Where(quarter => PositionAlgorithmHelper.IsInPolygon(Quarters.Position(quarter), piece.Outline)),
    ];
}
