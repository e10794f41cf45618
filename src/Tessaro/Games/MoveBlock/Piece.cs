namespace Tessaro.Games.MoveBlock;

/// <summary>A block of a level: its lowest, leftmost cell and its size as written, and the type that it plays as.</summary>
public sealed record Piece(int _x, int _y, int _w, int _h, BlockType Type)
{
    public int x { get; init; }

    public int y { get; init; }

    public int pType { get; init; }

    public Cell FirstCell => new(_x, _y);

    public IEnumerable<Cell> Cells => Type.CellsFrom(FirstCell);
}
