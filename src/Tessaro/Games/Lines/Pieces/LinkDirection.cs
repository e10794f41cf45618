namespace Tessaro.Games.Lines.Pieces;

/// <summary>The way from a cell to the neighbour that a link joins it to.</summary>
public enum LinkDirection : byte
{
    /// <summary>The piece is no link.</summary>
    None,
    Up,
    Down,
    Left,
    Right,
}
