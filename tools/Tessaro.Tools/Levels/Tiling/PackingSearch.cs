/*
 * Finds the ways to fill a packing's board by backtracking. Run builds the tables and calls Fill,
 * which goes one call deeper for each piece put down and ends where no spot is free. Placements
 * are worked out beforehand as indexes into the board in reading order, so the search itself only
 * flips entries of covered and origins. Those two describe the current branch, and Fill must take
 * a piece up again before it tries the next.
 */
using Tessaro.Games;

namespace Tessaro.Tools.Levels.Tiling;

/// <summary>An exhaustive search that covers the first free spot with each piece that fits there, and goes on.</summary>
internal sealed class PackingSearch
{
    private readonly Placement[][] placementsByFirstSpot;
    private readonly bool[] covered;
    private readonly Cell?[] origins;
    private readonly List<Cell[]> fillings = [];

    private PackingSearch(Packing packing)
    {
        var board = packing.InReadingOrder(packing.Board);
        var numbers = board.Index().ToDictionary(spot => spot.Item, spot => spot.Index);
        var shapes = packing.Pieces.Select(packing.InReadingOrder).ToList();
        placementsByFirstSpot = Array.ConvertAll(board, first => PlacementsAt(first).ToArray());
        covered = new bool[board.Length];
        origins = new Cell?[shapes.Count];

        // Bringing the cells together must also bring the spots together: with a pitch of 4, a
        // first spot (1,1) reaches (5,1) with origin (1,0), but (2,1) would land on (6,1) and is
        // left out.
        IEnumerable<Placement> PlacementsAt(Cell first) =>
            from piece in shapes.Index()
            let origin = packing.CellOf(first) - packing.CellOf(piece.Item[0])
            where packing.Shift(piece.Item[0], origin) == first
            let spots = piece.Item.Select(spot => packing.Shift(spot, origin))
            where spots.All(numbers.ContainsKey)
            select new Placement(piece.Index, origin, [.. spots.Select(spot => numbers[spot])]);
    }

    public IReadOnlyList<Cell[]> Fillings => fillings;

    /// <summary>How many times a piece was put down.</summary>
    public long Tries { get; private set; }

    public static PackingSearch Run(Packing packing)
    {
        var search = new PackingSearch(packing);
        search.Fill();
        return search;
    }

    private void Fill()
    {
        var first = Array.IndexOf(covered, false);
        if (first < 0)
        {
            RecordFilling();
            return;
        }

        // All earlier spots are covered, so whatever piece covers this one must have its own first
        // spot here. One list per spot is therefore enough.
        foreach (var placement in placementsByFirstSpot[first])
        {
            if (origins[placement.Piece] is null && IsFree(placement.Spots))
            {
                Tries++;
                Set(placement, isDown: true);
                Fill();
                Set(placement, isDown: false);
            }
        }
    }

    private void RecordFilling()
    {
        // A full board with a piece left over is no filling.
        if (!origins.Contains(null))
        {
            // Copied, since origins changes again as the search backs out.
            fillings.Add([.. origins.OfType<Cell>()]);
        }
    }

    private bool IsFree(int[] spots)
    {
        foreach (var spot in spots)
        {
            if (covered[spot])
            {
                return false;
            }
        }

        return true;
    }

    private void Set(Placement placement, bool isDown)
    {
        origins[placement.Piece] = isDown ? placement.Origin : null;
        foreach (var spot in placement.Spots)
        {
            covered[spot] = isDown;
        }
    }

    private sealed record Placement(int Piece, Cell Origin, int[] Spots);
}
