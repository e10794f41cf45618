using System.Collections.Concurrent;
using Tessaro.Games;
using Tessaro.Games.Shikaku.Clues;

namespace Tessaro.Tools.Levels.Shikaku;

/// <summary>Lists every region that satisfies a clue on a board of one size. Threads may share it.</summary>
internal sealed class Placements(BitBoard board)
{
    private readonly ConcurrentDictionary<ShapeClue, Pattern[]> stretches = [];
    private readonly ConcurrentDictionary<(ShapeClue Shape, Cell At), UInt128[]> shapes = [];

    public BitBoard Board => board;

    /// <summary>The regions for a clue at <paramref name="at"/> that use no cells but <paramref name="free"/> ones.</summary>
    public UInt128[] Of(Clue clue, Cell at, UInt128 free)
    {
        var own = board.SetOf(at);
        if (clue is NumberClue number)
        {
            var found = new List<UInt128>();
            Grow(own, board.Around(own), free & ~own, number.Size - 1, found);
            return [.. found];
        }

        var taken = ~(free | own);
        return Array.FindAll(shapes.GetOrAdd(((ShapeClue)clue, at), Place), region => (region & taken) == 0);
    }

    /// <summary>Meets each group once: a cell that has been tried is closed to the branches that follow.</summary>
    private void Grow(UInt128 region, UInt128 edge, UInt128 free, int missing, List<UInt128> found)
    {
        if (missing == 0)
        {
            found.Add(region);
            return;
        }

        for (edge &= free; edge != 0; edge &= free)
        {
            var cell = edge & ~(edge - 1);
            free &= ~cell;
            Grow(region | cell, edge | board.Around(cell), free, missing - 1, found);
        }
    }

    private UInt128[] Place((ShapeClue Shape, Cell At) clue)
    {
        var check = new RegionCheck();
        var regions =
            from pattern in stretches.GetOrAdd(clue.Shape, shape => [.. Stretching.Of(shape, board.Width, board.Height)])
            let squares = Cell.Grid(pattern.Width, pattern.Height).Where(square => pattern[square.X, square.Y]).ToList()
            from own in squares
            let corner = clue.At - own
            where corner.IsInside(board.Width - pattern.Width + 1, board.Height - pattern.Height + 1)
            where check.Satisfies(clue.Shape, pattern, own)
            select board.SetOf(squares.Select(square => square + corner));
        return [.. regions.Distinct()];
    }
}
