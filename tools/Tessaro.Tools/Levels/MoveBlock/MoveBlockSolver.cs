/*
 * Poses a sliding-block level as a graph of positions, for a search that wants the fewest slides.
 * Each position is a string whose character at an index holds, as a raw number and not a digit,
 * the one coordinate that the piece at that index can change; the other stays in the piece. Moves
 * marks the covered cells of a position and yields one successor for each resting place of each
 * block, while Estimate bounds from below the slides still needed.
 */
using Tessaro.Games;
using Tessaro.Games.MoveBlock;
using Tessaro.Tools.Levels.Sliding;

namespace Tessaro.Tools.Levels.MoveBlock;

/// <summary>
/// Solves a sliding-block level of any size. A slide leads from a block's first cell to where that cell comes to rest.
/// A position has one character for each block: its coordinate along its axis.
/// </summary>
internal sealed class MoveBlockSolver(LevelEntity level) : SlidingPuzzle<string>
{
    private const int Target = 0;

    private readonly Piece[] pieces = [.. level.pieces];

    protected override string Start { get; } =
        string.Concat(level.pieces.Select(piece => (char)(piece.Type.IsUpright ? piece._y : piece._x)));

    /// <summary>The target must move, and so must every block between it and the exit.</summary>
    protected override int Estimate(string position)
    {
        // A slide moves one block, so each block counted here costs at least one. The span
        // includes the target's own cells, so the loop counts the target too: at 1 with the goal
        // at 4 and one upright block between, the result is 2.
        var goal = level.Goal;
        if (position[Target] == goal.X)
        {
            return 0;
        }

        var left = Math.Min(position[Target], goal.X);
        var right = Math.Max(position[Target], goal.X) + BlockType.Target.Length;
        var inTheWay = 0;
        for (var block = 0; block < pieces.Length; block++)
        {
            var type = pieces[block].Type;
            var (x, y) = FirstCell(block, position);
            if (x < right && x + type.Width > left && y <= goal.Y && y + type.Height > goal.Y)
            {
                inTheWay++;
            }
        }

        return inTheWay;
    }

    protected override IEnumerable<(Slide Slide, string Next)> Moves(string position)
    {
        var covered = Covered(position);
        for (var block = 0; block < pieces.Length; block++)
        {
            var type = pieces[block].Type;
            var first = FirstCell(block, position);
            // Testing only the leading cell is enough, since the loop stops at the first blocked
            // one. The block's own covered cells are never probed.
            for (var steps = -1; IsFree(type.Along(first, steps)); steps--)
            {
                yield return Move(position, block, steps);
            }

            // The far end leads here: a block of length 3 first tests the cell 3 beyond its first.
            for (var steps = 1; IsFree(type.Along(first, type.Length - 1 + steps)); steps++)
            {
                yield return Move(position, block, steps);
            }
        }

        // The bounds test must come first: x = -1 would index the last cell of the row before.
        bool IsFree(Cell cell) => cell.IsInside(level.Width, level.Height) && !covered[IndexOf(cell)];
    }

    private (Slide, string) Move(string position, int block, int steps)
    {
        var first = FirstCell(block, position);
        Span<char> next = stackalloc char[position.Length];
        position.CopyTo(next);
        next[block] = (char)(next[block] + steps);
        return (new Slide(first, pieces[block].Type.Along(first, steps)), new string(next));
    }

    private bool[] Covered(string position)
    {
        var covered = new bool[level.Width * level.Height];
        for (var block = 0; block < pieces.Length; block++)
        {
            var type = pieces[block].Type;
            var first = FirstCell(block, position);
            for (var step = 0; step < type.Length; step++)
            {
                covered[IndexOf(type.Along(first, step))] = true;
            }
        }

        return covered;
    }

    private Cell FirstCell(int block, string position) =>
        pieces[block].Type.IsUpright ? new(pieces[block]._x, position[block]) : new(position[block], pieces[block]._y);

    private int IndexOf(Cell cell) => (cell.Y * level.Width) + cell.X;
}
