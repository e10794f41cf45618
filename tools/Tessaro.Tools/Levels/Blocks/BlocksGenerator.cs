/*
 * Makes random block puzzles by working backwards from a full board. Draft picks a number of
 * pieces, then tries boards until one can be cut: CarveBoard shapes it, and Dissect peels off all
 * pieces but the last, which is whatever remains. A failed step gives null, and so does Draft once
 * its attempts run out.
 */
using Tessaro.Games;
using Tessaro.Tools.Levels.Tiling;

namespace Tessaro.Tools.Levels.Blocks;

/// <summary>Carves a board, then peels pieces off it one at a time, each from the tightest corner of what is left.</summary>
internal sealed class BlocksGenerator(Tier tier, Random random)
{
    private const int Attempts = 60;

    private static readonly Bounds MeanCells = new(4, 6);
    private static readonly Bounds PieceCells = new(3, 8);

    public Dissection? Draft()
    {
        var count = random.Within(tier.Pieces);
        return FirstSuccess(() => CarveBoard(count) is { } board ? Dissect(board, count) : null);
    }

    /// <summary>
    /// Lazy, so it stops at the first result and draws no more random numbers; null after 60
    /// failures.
    /// </summary>
    private static T? FirstSuccess<T>(Func<T?> attempt)
        where T : class => Enumerable.Range(0, Attempts).Select(_ => attempt()).FirstOrDefault(result => result is not null);

    private static bool IsPiece(List<Cell> cells) => PieceCells.Contains(cells.Count)
        && Polyomino.OutlineOf(cells) is { } outline && Outline.Extent(outline) <= BlocksPack.MaxPieceExtent;

    private List<Cell>? CarveBoard(int pieces)
    {
        var board = new BoardCarver(random.Within(tier.Side), random.Within(tier.Side), random).Carve();
        // For 5 pieces, a board needs 20 to 30 cells; others are dropped before any cutting.
        return board is not null && MeanCells.Contains((double)board.Count / pieces) ? board : null;
    }

    private Dissection? Dissect(List<Cell> board, int count)
    {
        var free = board.ToList();
        var pieces = new List<Cell[]>();
        for (var left = count; left > 1; left--)
        {
            if (FirstSuccess(() => Peel(free, left)) is not { } piece)
            {
                return null;
            }

            pieces.Add(Polyomino.OutlineOf(piece)!);
            free.RemoveAll(piece.Contains);
        }

        // Peel tests the remainder only for being in one part without holes, so its size and
        // extent are checked here.
        return IsPiece(free) ? new(Polyomino.OutlineOf(board)!, [.. pieces, Polyomino.OutlineOf(free)!]) : null;
    }

    /// <summary>A piece of about its fair share of the free cells, which leaves the rest in one part.</summary>
    private List<Cell>? Peel(List<Cell> free, int piecesLeft)
    {
        // With 23 cells free and 5 pieces left, 4.6 rounds to 5, and the size becomes 4, 5 or 6.
        var size = (int)Math.Round((double)free.Count / piecesLeft) + random.Next(-1, 2);
        // The random part is below 1, so it only breaks ties between cells with equally few free
        // neighbours.
        List<Cell> piece = [free.MinBy(cell => cell.Neighbours.Count(free.Contains) + random.NextDouble())];
        while (piece.Count < size)
        {
            var frontier = piece.SelectMany(cell => cell.Neighbours).Where(free.Contains).Except(piece).ToList();
            piece.Add(random.Pick(frontier));
        }

        return IsPiece(piece) && Polyomino.OutlineOf(free.Except(piece)) is not null ? piece : null;
    }
}
