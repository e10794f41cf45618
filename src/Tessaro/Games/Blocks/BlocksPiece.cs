using static Tessaro.Games.Blocks.CreateGrid;

namespace Tessaro.Games.Blocks;

/// <summary>A piece's shape and its place on the solved board.</summary>
/// <param name="Outline">The vertices, in the piece's own lattice.</param>
/// <param name="Offset">Where the piece's origin lies on the solved board.</param>
public sealed record BlocksPiece(Point[] Outline, Point Offset)
{
    /// <summary>The piece's blocks in its own lattice, column by column.</summary>
    public IReadOnlyList<Point> Cells { get; } = CellsOf(Outline);

    /// <summary>The board cells that the piece covers on the solved board.</summary>
    public IEnumerable<Point> SolutionCells => Cells.Select(cell => cell + Offset);
}
