namespace Tessaro.Games.Lines.Pieces;

public enum LinkDirection : byte
{
    /// <summary>The piece is no link.</summary>
    None,
    Up,
    Down,
    Left,
    Right,
}
