using Tessaro.Core.Ui;

namespace Tessaro.Games.Blocks;

/// <summary>The tray under a board: rows of equal places, each large enough for any of the level's pieces.</summary>
/// <param name="Anchors">The middle of each place, in reading order.</param>
public sealed record TrayLayout(Rect Area, IReadOnlyList<Vector2> Anchors)
{
    // In cells.
    private const float GapToBoard = 0.42f;
    private const float Padding = 0.22f;
    private const float Spacing = 0.34f;

    /// <summary>The tray with which the board can be shown largest. Of several, that with the fewest rows.</summary>
    /// <param name="largest">The width of the widest piece and the height of the tallest, as they are in the tray.</param>
    public static TrayLayout Below(Rect board, int count, Vector2 largest)
    {
        var place = largest + new Vector2(Spacing);
        var rows = Enumerable.Range(1, count).MinBy(rows => ViewHeight(board, SizeOf(board, count, rows, place)));
        var size = SizeOf(board, count, rows, place);
        var area = new Rect(board.Center.X - (size.X / 2), board.Y - GapToBoard - size.Y, size.X, size.Y);
        return new TrayLayout(area, [.. Spread(area.Grow(-Padding), count, rows)]);
    }

    private static int Columns(int count, int rows) => (count + rows - 1) / rows;

    private static Vector2 SizeOf(Rect board, int count, int rows, Vector2 place) =>
        Vector2.Max((place * new Vector2(Columns(count, rows), rows)) + new Vector2(2 * Padding), new Vector2(board.Width, 0));

    /// <summary>How high the play area must be to hold the board and the tray.</summary>
    private static float ViewHeight(Rect board, Vector2 tray) =>
        Math.Max(board.Height + GapToBoard + tray.Y, tray.X * Metrics.PlayArea.Height / Metrics.PlayArea.Width);

    /// <summary>A last row that is not full is centred.</summary>
    private static IEnumerable<Vector2> Spread(Rect area, int count, int rows)
    {
        var columns = Columns(count, rows);
        var pitch = area.Size / new Vector2(columns, -rows);
        for (var index = 0; index < count; index++)
        {
            var (row, column) = Math.DivRem(index, columns);
            var inRow = Math.Min(columns, count - (row * columns));
            yield return area.Center + (pitch * new Vector2(column - ((inRow - 1) / 2f), row - ((rows - 1) / 2f)));
        }
    }
}
