using static Tessaro.Games.Blocks.CreateGrid;

namespace Tessaro.Games.Blocks;

/// <summary>A board and the pieces to be laid on it.</summary>
/// <param name="Outline">The vertices of the board.</param>
public sealed record BlocksLevel(Point[] Outline, IReadOnlyList<BlocksPiece> Pieces)
{
    /// <summary>The most pieces that the tray holds.</summary>
    public const int MaxPieces = 28;

    /// <summary>The board's cells, column by column.</summary>
    public IReadOnlyList<Point> Cells { get; } = CellsOf(Outline);
}
