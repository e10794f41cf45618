using Tessaro.Games;

namespace Tessaro.Tools.Levels.Tiling;

/// <summary>A board to fill with pieces that slide by whole cells and never turn. Each shape is a set of spots.</summary>
/// <param name="Pitch">The distance from a spot to the same spot of the next cell.</param>
internal sealed record Packing(IReadOnlyList<Cell> Board, IReadOnlyList<IReadOnlyList<Cell>> Pieces, int Pitch)
{
    /// <summary>What a packing has in common with its turns and mirror images, whatever the order of its pieces.</summary>
    public string Identity => Symmetry.Identity(symmetry =>
    {
        var turned = Turned(symmetry);
        return $"{Describe(turned.Board)}:{string.Join('|', turned.Pieces.Select(Describe).Order(StringComparer.Ordinal))}";
    });

    public bool HasTwins => Pieces.DistinctBy(Describe).Count() < Pieces.Count;

    /// <summary>Every way to fill the board: for each piece, the cell on which its origin lies.</summary>
    public IReadOnlyList<Cell[]> Fillings() => PackingSearch.Run(this).Fillings;

    /// <summary>
    /// How many pieces are put down for each filling found by someone who tries everything, working row by row from a corner.
    /// It is the mean over all corners and both directions, so that a lucky start counts for little.
    /// </summary>
    public double Effort() => Symmetry.All
        .Select(symmetry => PackingSearch.Run(Turned(symmetry)))
        .Average(search => (double)search.Tries / search.Fillings.Count);

    public Cell CellOf(Cell spot) => new((int)Math.Floor((double)spot.X / Pitch), (int)Math.Floor((double)spot.Y / Pitch));

    public Cell Shift(Cell spot, Cell cells) => spot + new Cell(cells.X * Pitch, cells.Y * Pitch);

    /// <summary>Cell by cell, row by row. Sliding a shape does not change the order of its spots.</summary>
    public Cell[] InReadingOrder(IEnumerable<Cell> spots) =>
        [.. spots.OrderBy(spot => (CellOf(spot).Y, CellOf(spot).X, spot.Y, spot.X))];

    private Packing Turned(Symmetry symmetry)
    {
        return new(Turn(Board), [.. Pieces.Select(Turn)], Pitch);

        Cell[] Turn(IEnumerable<Cell> spots) =>
            [.. spots.Select(spot => symmetry.Turn(spot.X, spot.Y)).Select(spot => new Cell(spot.X, spot.Y))];
    }

    private string Describe(IReadOnlyList<Cell> shape)
    {
        var spots = InReadingOrder(shape);
        var back = default(Cell) - CellOf(spots[0]);
        return string.Concat(spots.Select(spot => Shift(spot, back)));
    }
}
