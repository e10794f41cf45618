using Tessaro.Games.Shikaku;

namespace Tessaro.Tools.Levels.Shikaku;

/// <summary>Solves from the clues alone, as a player does: by rounds of deduction, and by a guess when they run dry.</summary>
internal sealed class ShikakuSearch
{
    /// <summary>Far beyond the doubt that any difficulty allows.</summary>
    private const int UsualPatience = 4_000;

    private readonly List<UInt128[]> solutions = [];
    private readonly UInt128 allCells;
    private readonly int limit;
    private readonly int patience;

    /// <param name="limit">The search stops at this many solutions.</param>
    /// <param name="patience">It gives up when its <see cref="Doubt"/> passes this.</param>
    public ShikakuSearch(Placements placements, IReadOnlyList<ShikakuRegion> regions, int limit, int patience = UsualPatience)
    {
        allCells = placements.Board.All;
        this.limit = limit;
        this.patience = patience;
        var free = allCells & ~placements.Board.SetOf(regions.Select(region => region.ClueCell));
        Search([.. regions.Select(region => placements.Of(region.Clue, region.ClueCell, free))]);
    }

    /// <summary>Each solution holds the cells of every region, in the level's order.</summary>
    public IReadOnlyList<UInt128[]> Solutions => solutions;

    /// <summary>How often deduction ran dry.</summary>
    public int Guesses { get; private set; }

    /// <summary>The bits of choice still open, summed over all rounds: it grows with both the breadth and the depth.</summary>
    public int Doubt { get; private set; }

    public bool GaveUp => Doubt > patience;

    private void Search(UInt128[][] options)
    {
        if (!Deduce(options))
        {
            return;
        }

        if (options.Where(choices => choices.Length > 1).MinBy(choices => choices.Length) is not { } narrowest)
        {
            solutions.Add([.. options.Select(choices => choices[0])]);
            return;
        }

        Guesses++;
        foreach (var guess in narrowest.TakeWhile(_ => solutions.Count < limit && !GaveUp))
        {
            Search([.. options.Select(choices => choices == narrowest ? [guess] : choices)]);
        }
    }

    /// <summary>A region keeps out of cells that another is sure of, and takes those that no other can reach.</summary>
    private bool Deduce(UInt128[][] options)
    {
        for (var narrowed = true; narrowed;)
        {
            var claims = Array.ConvertAll(options, Claim.Of);
            if (options.Any(choices => choices.Length == 0) || BitBoard.Union(claims.Select(claim => claim.Reach)) != allCells)
            {
                return false;
            }

            narrowed = false;
            foreach (var (region, choices) in options.Index().ToList())
            {
                var others = Claim.OfAllBut(claims, region);
                var needed = allCells & ~others.Reach;
                options[region] = Array.FindAll(choices, cells => (cells & others.Sure) == 0 && (cells & needed) == needed);
                narrowed |= options[region].Length < choices.Length;
                Doubt += BitOperations.Log2((uint)choices.Length);
            }
        }

        return true;
    }

    /// <summary>The cells that are in all of a region's options, and those that are in any.</summary>
    private readonly record struct Claim(UInt128 Sure, UInt128 Reach)
    {
        public static Claim Of(UInt128[] choices)
        {
            var claim = new Claim(UInt128.MaxValue, 0);
            foreach (var cells in choices)
            {
                claim = new Claim(claim.Sure & cells, claim.Reach | cells);
            }

            return claim;
        }

        public static Claim OfAllBut(Claim[] claims, int region)
        {
            var others = default(Claim);
            for (var other = 0; other < claims.Length; other++)
            {
                if (other != region)
                {
                    others = new Claim(others.Sure | claims[other].Sure, others.Reach | claims[other].Reach);
                }
            }

            return others;
        }
    }
}
