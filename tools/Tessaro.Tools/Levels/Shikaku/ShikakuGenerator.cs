using Tessaro.Games;
using Tessaro.Games.Shikaku;
using Tessaro.Games.Shikaku.Clues;

namespace Tessaro.Tools.Levels.Shikaku;

/// <summary>Cuts a board into regions, then moves their clues about until the cut is the only solution.</summary>
internal sealed class ShikakuGenerator(ShikakuTier tier, Random random)
{
    private const int MaxCuts = 200;
    private const int MaxMoves = 60;
    private const int SolutionsCounted = 12;

    private readonly ShikakuTier.Board size = random.Pick(tier.Boards);

    private BitBoard Board => size.Placements.Board;

    /// <summary>Null when this attempt finds no level fit for the tier.</summary>
    public ShikakuLevel? Generate()
    {
        var regionCount = random.Within(size.Regions);
        var regions = Enumerable.Range(0, MaxCuts)
            .Select(_ => new ShikakuPartition(tier, size.Placements, random).Cut(regionCount))
            .FirstOrDefault(cut => cut is not null);
        return regions is not null && MakeUnique(regions)
            ? new ShikakuLevel(size.Width, size.Height, RegionOrder.Choose(regions, random))
            : null;
    }

    /// <summary>A clue that moves to a cell which a rival solution gives to another region rules that rival out.</summary>
    private bool MakeUnique(List<ShikakuRegion> regions)
    {
        var solutions = Search(regions).Solutions;
        for (var move = 0; move < MaxMoves && solutions.Count > 1; move++)
        {
            var (index, cell) = random.Pick(Disputed(regions, solutions));
            var before = regions[index];
            if (WithClueAt(before, cell) is not { } moved)
            {
                continue;
            }

            regions[index] = moved;
            var search = Search(regions);
            var isNoWorse = !search.GaveUp && search.Solutions.Count <= solutions.Count;
            (regions[index], solutions) = isNoWorse ? (moved, search.Solutions) : (before, solutions);
        }

        return solutions.Count == 1;
    }

    /// <summary>Each answer cell, once for every solution that gives it away.</summary>
    private List<(int Region, Cell Cell)> Disputed(List<ShikakuRegion> regions, IReadOnlyList<UInt128[]> solutions) =>
    [
        .. from solution in solutions
           from index in Enumerable.Range(0, regions.Count)
           from cell in regions[index].Answer
           where (solution[index] & Board.SetOf(cell)) == 0
           select (index, cell),
    ];

    private ShikakuRegion? WithClueAt(ShikakuRegion region, Cell cell)
    {
        var answer = Board.SetOf(region.Answer);
        var clue = region.Clue is ShapeClue shape
            ? ShapeFamily.Of(shape)!.Clues.FirstOrDefault(other => size.Placements.Of(other, cell, answer).Contains(answer))
            : region.Clue;
        return clue is null ? null : region with { Clue = clue, ClueCell = cell };
    }

    private ShikakuSearch Search(IReadOnlyList<ShikakuRegion> regions) => new(size.Placements, regions, SolutionsCounted);
}
