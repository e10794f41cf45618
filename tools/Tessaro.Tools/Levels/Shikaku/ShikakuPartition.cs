/*
 * Splits a board into clue regions by lot, or gives null when the attempt fails. Cut has
 * PlaceShape put down the shapes, then GrowNumbers seeds and grows number regions in what is left.
 * Both work on the set of free cells and the region list, which change only in Add, so no two
 * regions overlap. One call of Cut uses up that state, so each attempt needs a new instance.
 */
using Tessaro.Games;
using Tessaro.Games.Shikaku;
using Tessaro.Games.Shikaku.Clues;

namespace Tessaro.Tools.Levels.Shikaku;

/// <summary>Cuts a board into regions at random: shapes first, then numbers grown into the gaps.</summary>
internal sealed class ShikakuPartition(ShikakuTier tier, Placements placements, Random random)
{
    private const int MinShapeSize = 4;
    private const int MaxShapeSize = 12;
    private const int TriesPerShape = 60;

    private readonly BitBoard board = placements.Board;
    private readonly List<ShikakuRegion> regions = [];
    private UInt128 free = placements.Board.All;

    /// <summary>Null when the pieces happen not to fill the board.</summary>
    public List<ShikakuRegion>? Cut(int regionCount)
    {
        var shapeCount = random.Within(tier.Shapes);
        var families = ShapeFamily.All.Take(tier.Families).ToList();
        // Each family is offered twice, so none supplies more than two shapes.
        var chosen = random.Shuffled([.. families, .. families]).Take(shapeCount);
        return chosen.All(PlaceShape) && GrowNumbers(regionCount - shapeCount) ? regions : null;
    }

    private bool PlaceShape(ShapeFamily family)
    {
        var cells = board.CellsOf(free);
        for (var attempt = 0; attempt < TriesPerShape && cells.Count > 0; attempt++)
        {
            var clue = random.Pick(family.Clues);
            var at = random.Pick(cells);
            var fitting = Array.FindAll(placements.Of(clue, at, free), IsGoodShape);
            if (fitting.Length > 0)
            {
                Add(clue, at, random.Pick(fitting));
                return true;
            }
        }

        return false;
    }

    /// <summary>A shape may not wall in a single cell, which could only be a 1.</summary>
    private bool IsGoodShape(UInt128 cells)
    {
        var left = free & ~cells;
        return BitBoard.Count(cells) is >= MinShapeSize and <= MaxShapeSize && (left & ~board.Around(left)) == 0;
    }

    private bool GrowNumbers(int count)
    {
        // Each number takes 2 to MaxNumber cells: five numbers of at most 6 need 10 to 30 free
        // cells, so 16 pass.
        if (BitBoard.Count(free) < count * 2 || BitBoard.Count(free) > count * tier.MaxNumber)
        {
            return false;
        }

        var groups = Seeds(count);
        // Each step claims one unclaimed cell beside a group, so the loop ends. The free set stays
        // as it was until Add, which is why Room must leave out the groups.
        while (Growable(groups) is { Count: > 0 } growable)
        {
            var group = random.Pick(growable);
            groups[group] |= board.SetOf(random.Pick(board.CellsOf(Room(groups[group], groups))));
        }

        foreach (var group in groups)
        {
            Add(new NumberClue(BitBoard.Count(group)), random.Pick(board.CellsOf(group)), group);
        }

        // Cells stay free where a pocket got no seed or its groups were full, and a seed that
        // never grew is a lone cell.
        return free == 0 && groups.All(group => BitBoard.Count(group) > 1);
    }

    /// <summary>One seed in every pocket between the shapes as far as they go, and the rest anywhere.</summary>
    private UInt128[] Seeds(int count)
    {
        var cells = random.Shuffled(board.CellsOf(free).Select(board.SetOf));
        // Cells of one pocket flood to the same set, so DistinctBy keeps one of them; Union then
        // appends the others without repeats.
        return [.. cells.DistinctBy(cell => board.Flood(cell, free)).Union(cells).Take(count)];
    }

    private List<int> Growable(UInt128[] groups) =>
    [
        .. Enumerable.Range(0, groups.Length)
            .Where(index => BitBoard.Count(groups[index]) < tier.MaxNumber && Room(groups[index], groups) != 0),
    ];

    private UInt128 Room(UInt128 group, UInt128[] groups) => board.Around(group) & free & ~BitBoard.Union(groups);

    private void Add(Clue clue, Cell at, UInt128 cells)
    {
        regions.Add(new ShikakuRegion(clue, at, board.CellsOf(cells)));
        free &= ~cells;
    }
}
