using Tessaro.Games;
using Tessaro.Games.RollBall;

namespace Tessaro.Tools.Levels.RollBall;

/// <summary>Which kind of movable tile lies on each cell, four bits to a cell, row by row.</summary>
internal readonly record struct Arrangement(ulong Bits)
{
    public const int CellCount = RollBallLevel.Side * RollBallLevel.Side;
    public const int Empty = 0;

    private const int BitsPerCell = 4;
    private const ulong CellMask = (1 << BitsPerCell) - 1;

    public int this[int index] => (int)((Bits >> (index * BitsPerCell)) & CellMask);

    public static int IndexOf(Cell cell) => (cell.Y * RollBallLevel.Side) + cell.X;

    public static Cell CellOf(int index) => new(index % RollBallLevel.Side, index / RollBallLevel.Side);

    public Arrangement With(int index, int kind) =>
        new((Bits & ~(CellMask << (index * BitsPerCell))) | ((ulong)kind << (index * BitsPerCell)));

    // The halves of similar arrangements would cancel each other in a plain number's hash.
    public override int GetHashCode() => HashCode.Combine((uint)Bits, (uint)(Bits >> 32));
}
