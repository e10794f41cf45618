/*
 * Counts a pattern's filled squares with a breadth-first walk from the lowest one in column 0, and
 * rejects the pattern if the walk misses any.
 */
namespace Tessaro.Games.Shikaku.Clues;

/// <summary>Tells whether a pattern is in one piece.</summary>
public sealed class FloodFill(int capacity = 0)
{
    public const int Disconnected = -1;

    private readonly Pattern reached = new(capacity);
    /// <summary>
    /// Each check drains it, so the next one starts with an empty queue.
    /// </summary>
    private readonly Queue<Cell> waiting = new(capacity);

    /// <summary>The number of filled squares, or <see cref="Disconnected"/> unless they all join one in column 0.</summary>
    public int checkContinuous(Pattern checklist)
    {
        var start = 0;
        // If column 0 is blank, start ends at Height, Reach turns it down as outside, and the
        // count stays 0.
        while (start < checklist.Height && !checklist[0, start])
        {
            start++;
        }

        reached.Reset(checklist.Width, checklist.Height);
        Reach(checklist, new Cell(0, start));
        var count = 0;
        while (waiting.TryDequeue(out var square))
        {
            count++;
            check4near(checklist, square);
        }

        // For "101" the walk reaches only "100", so the patterns differ.
        return count > 0 && reached.Matches(checklist) ? count : Disconnected;
    }

    private void check4near(Pattern checklist, Cell square)
    {
        for (var side = 0; side < Cell.Steps.Count; side++)
        {
            Reach(checklist, square + Cell.Steps[side]);
        }
    }

    private void Reach(Pattern checklist, Cell square)
    {
        if (square.IsInside(checklist.Width, checklist.Height) && checklist[square.X, square.Y] && !reached[square.X, square.Y])
        {
            // Marked before it is queued, so a square with several reached neighbours counts once.
            reached[square.X, square.Y] = true;
            waiting.Enqueue(square);
        }
    }
}
