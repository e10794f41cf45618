using Tessaro.Games;
using Tessaro.Games.MoveBlock;

namespace Tessaro.Tools.Levels.MoveBlock;

/// <summary>A block on the generator's board: the row or column that it slides in, and how far along that it lies.</summary>
internal readonly record struct Block(BlockType Type, int Lane, int Offset)
{
    public const int BoardSide = 6;

    public int LastOffset => BoardSide - Type.Length;

    public Cell FirstCell => Type.IsUpright ? new(Lane, Offset) : new(Offset, Lane);

    /// <summary>The covered cells, a bit for each, row by row.</summary>
    public ulong Mask
    {
        get
        {
            var mask = 0UL;
            for (var step = 0; step < Type.Length; step++)
            {
                var cell = Type.Along(FirstCell, step);
                mask |= 1UL << ((cell.Y * BoardSide) + cell.X);
            }

            return mask;
        }
    }
}
