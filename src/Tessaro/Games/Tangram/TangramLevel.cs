namespace Tessaro.Games.Tangram;

/// <summary>A rectangular board, measured in cells, and the pieces to be laid on it.</summary>
public sealed record TangramLevel(int Width, int Height, IReadOnlyList<TangramPiece> Pieces)
{
    /// <summary>The most pieces that the tray holds: four rows of seven.</summary>
    public const int MaxPieces = 28;

    /// <summary>Whether a piece's box is wholly on the board when its origin is on <paramref name="cell"/>.</summary>
    public bool Holds(TangramPiece piece, Vector2 cell) =>
        cell is { X: >= 0, Y: >= 0 } && cell.X + piece.Size.X <= Width && cell.Y + piece.Size.Y <= Height;
}
