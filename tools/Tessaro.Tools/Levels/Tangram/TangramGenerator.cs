/*
 * Makes tangram pieces as sets of quarter cells, each set with its traced outline. Draft splits
 * the largest region until there are enough, then Recut repeatedly merges two neighbours and
 * divides them anew. Both go through Cut and TryCut to TryRegion, which rejects bad pieces and
 * scores the others. The regions list holds the current pieces, and each replacement covers the
 * same quarters as before. An instance serves one Draft, as a second would add the whole board
 * again.
 */
using Tessaro.Games;
using Tessaro.Tools.Levels.Tiling;

namespace Tessaro.Tools.Levels.Tangram;

/// <summary>
/// Cuts a square into pieces along straight and once-bent lines. Then it joins neighbours and cuts them afresh for as
/// long as that makes better pieces, which also hides the first long cuts.
/// </summary>
internal sealed class TangramGenerator(int side, int count, Random random)
{
    private const int CutAttempts = 40;
    private const int RecutsPerPiece = 4;
    private const int MaxCorners = 7;
    private const int PlainCorners = 5;
    private const double OversizeFlaw = 10;
    private const double UnevennessFlaw = 4;
    private const double CornerFlaw = 0.4;
    private const double SquarenessFlaw = 1;

    private static readonly Cell[] Normals = [.. Cell.Steps, new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    private readonly List<Region> regions = [];

    public Dissection? Draft()
    {
        Cell[] square = [.. Quarters.Of(side, side)];
        var board = new Region(square, Quarters.OutlineOf(square)!, Flaw: 0);
        regions.Add(board);
        while (regions.Count < count)
        {
            var largest = regions.MaxBy(region => region.Quarters.Length)!;
            if (Cut(largest.Quarters) is not { } halves)
            {
                return null;
            }

            Replace([largest], halves);
        }

        for (var round = 0; round < RecutsPerPiece * count; round++)
        {
            Recut();
        }

        return new(Closed(board), [.. regions.Select(Closed)]);
    }

    private static Cell[] Closed(Region region) => [.. region.Corners, region.Corners[0]];

    private static int Dot(Cell a, Cell b) => (a.X * b.X) + (a.Y * b.Y);

    private void Recut()
    {
        // The random factor favours flawed regions but lets others have a turn.
        var flawed = regions.MaxBy(region => region.Flaw * random.NextDouble())!;
        var neighbour = regions.Where(region => region != flawed).OrderBy(_ => random.Next())
            .FirstOrDefault(region => Quarters.OutlineOf(region.Quarters.Concat(flawed.Quarters)) is not null);
        // The total flaw can't rise, as a worse pair is dropped and the round changes nothing.
        // Equal sums pass, so the layout can still shift.
        if (neighbour is not null
            && Cut([.. flawed.Quarters, .. neighbour.Quarters]) is { } halves
            && halves.Sum(half => half.Flaw) <= flawed.Flaw + neighbour.Flaw)
        {
            Replace([flawed, neighbour], halves);
        }
    }

    private void Replace(Region[] old, Region[] fresh)
    {
        regions.RemoveAll(old.Contains);
        regions.AddRange(fresh);
    }

    private Region[]? Cut(Cell[] quarters) =>
        Enumerable.Range(0, CutAttempts).Select(_ => TryCut(quarters)).FirstOrDefault(halves => halves is not null);

    /// <summary>Parts what is in a wedge, made by two lines through a corner of a cell, from what is not.</summary>
    private Region[]? TryCut(Cell[] quarters)
    {
        // The apex is a whole-cell corner on the fine grid: a spot at x 11 is 2.75 cells, rounds
        // to 3 and becomes 12. No spot lies on a line through such a corner in these directions,
        // so the strict test below leaves none undecided.
        var near = Vector2.Round(Quarters.Position(random.Pick(quarters))) * Quarters.Pitch;
        var apex = new Cell((int)near.X, (int)near.Y);
        // The same normal drawn twice gives a straight cut; opposite ones give an empty wedge,
        // which is then lopsided.
        var normals = random.GetItems(Normals, 2);
        var wedge = Array.FindAll(quarters, quarter => normals.All(normal => Dot(quarter - apex, normal) > 0));
        // Of 36 quarters, each side must keep at least 9.
        var isLopsided = Math.Min(wedge.Length, quarters.Length - wedge.Length) < quarters.Length / 4;
        return !isLopsided && TryRegion(wedge) is { } inner && TryRegion([.. quarters.Except(wedge)]) is { } outer
            ? [inner, outer]
            : null;
    }

    private Region? TryRegion(Cell[] quarters)
    {
        if (Quarters.OutlineOf(quarters) is not { Length: <= MaxCorners } corners || PieceShape.Of(corners).IsSliver)
        {
            return null;
        }

        var shape = PieceShape.Of(corners);
        var unevenness = (shape.Area * count / (side * side)) - 1.0;
        // With 4 pieces on a side of 4, the fair area is 4. A piece of area 6 with six corners, no
        // diagonal and no excess extent scores 4 * 0.25 + 0.4 + 1 = 2.4. Excess extent only adds
        // to the flaw here, while TangramPack.ReadSound refuses it.
        var flaw = (UnevennessFlaw * unevenness * unevenness)
            + (OversizeFlaw * Math.Max(0, Outline.Extent(corners) - TangramPack.MaxPieceExtent))
            + (CornerFlaw * Math.Max(0, corners.Length - PlainCorners))
            + (shape.HasDiagonal ? 0 : SquarenessFlaw);
        return new(quarters, corners, flaw);
    }

    /// <param name="Flaw">How far it is from a piece of fair size, with few corners and a diagonal edge.</param>
    private sealed record Region(Cell[] Quarters, Cell[] Corners, double Flaw);
}
