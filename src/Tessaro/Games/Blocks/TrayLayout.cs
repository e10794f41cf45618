using Tessaro.Games.Trays;

namespace Tessaro.Games.Blocks;

/// <summary>The tray under a board. It spans the screen, and its pieces stand in rows, the tallest first.</summary>
/// <param name="Anchors">The middle of each piece's place, by piece.</param>
/// <param name="CellPixels">The size of a cell on the screen at which the board and the tray just fit.</param>
public sealed record TrayLayout(Rect Area, IReadOnlyList<Vector2> Anchors, float CellPixels)
{
    /// <summary>The least screen pixels between two pieces.</summary>
    private const float Spacing = 30;

    private static Vector2 Room => BoardCamera.Room.Size;

    /// <summary>The tray with which the board and the pieces can be shown largest.</summary>
    /// <param name="sizes">The size of each piece as it is in the tray, in the board's cells.</param>
    public static TrayLayout Below(Rect board, IReadOnlyList<Vector2> sizes)
    {
        var rows = Enumerable.Range(1, sizes.Count).Select(count => Split(sizes, count)).MaxBy(rows => Fit(board, rows))!;
        var cell = Fit(board, rows);
        var size = new Vector2(Room.X / cell, rows.Sum(row => row.Height) + (Margins(rows.Length) / cell));
        var area = new Rect(board.Center.X - (size.X / 2), board.Y - (TrayArt.GapToBoard / cell) - size.Y, size.X, size.Y);
        var floor = area.Grow(-TrayArt.Padding / cell);

        var anchors = new Vector2[sizes.Count];
        foreach (var (row, depth) in rows.Zip(Spread([.. rows.Select(row => row.Height)], floor.Height)))
        {
            foreach (var (piece, x) in row.Pieces.Zip(Spread([.. row.Pieces.Select(piece => sizes[piece].X)], floor.Width)))
            {
                anchors[piece] = new Vector2(floor.X + x, floor.Max.Y - depth);
            }
        }

        return new TrayLayout(area, anchors, cell);
    }

    /// <summary>Rows of about equal width, in which pieces of like height stand together.</summary>
    private static Row[] Split(IReadOnlyList<Vector2> sizes, int count)
    {
        int[] order = [.. Enumerable.Range(0, sizes.Count).OrderByDescending(piece => sizes[piece].Y)];
        var width = sizes.Sum(size => size.X);
        var middles = Spread([.. order.Select(piece => sizes[piece].X)], width);
        return
        [
            .. from place in order.Zip(middles)
               group place.First by (int)(place.Second * count / width) into row
               select new Row([.. row], row.Sum(piece => sizes[piece].X), row.Max(piece => sizes[piece].Y)),
        ];
    }

    /// <summary>The largest cell, in screen pixels, at which a board and these rows fit between the bars.</summary>
    private static float Fit(Rect board, Row[] rows)
    {
        var across = rows.Min(row => (Room.X - Margins(row.Pieces.Length)) / row.Width);
        var down = (Room.Y - TrayArt.GapToBoard - Margins(rows.Length)) / (board.Height + rows.Sum(row => row.Height));
        return Math.Min(Room.X / board.Width, Math.Min(across, down));
    }

    /// <summary>The screen pixels that a line of so many pieces leaves empty.</summary>
    private static float Margins(int count) => (2 * TrayArt.Padding) + (count * Spacing);

    /// <summary>The middles of things that are laid end to end along a line, each with an equal share of what is spare.</summary>
    private static IEnumerable<float> Spread(float[] lengths, float line)
    {
        var spare = (line - lengths.Sum()) / lengths.Length;
        return lengths.Select((length, index) => lengths.Take(index).Sum() + (index * spare) + ((length + spare) / 2));
    }

    /// <param name="Width">That of the pieces alone, without the space between them.</param>
    private sealed record Row(int[] Pieces, float Width, float Height);
}
