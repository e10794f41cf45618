using Tessaro.Core.Ui;

namespace Tessaro.Games.Tangram;

/// <summary>Where a level's board and tray lie on the screen, in table units from its middle.</summary>
/// <param name="Frame">The board with its rim.</param>
/// <param name="Scale">World units to a table unit: that at which the tray's slots make the pieces as large as fits.</param>
public sealed record TableLayout(Rect Frame, Rect Board, Rect Tray, float Scale)
{
    /// <summary>A table unit is always this many screen pixels.</summary>
    public const float PixelsPerUnit = 100;

    private const float Margin = 0.36f;
    private const float Gap = 0.3f;

    /// <summary>The rim on each side, as a share of the board's longer side.</summary>
    private const float Rim = 0.02f;

    private const float LargestShrink = 0.4f;
    private const float RowGap = 0.12f;
    private const float TrayPadding = 0.4f;

    /// <summary>For one row of pieces, two, three and four.</summary>
    private static readonly float[] TrayHeights = [2.9f, 4.1f, 4.7f, 5.2f];

    public float CameraSize => Scale * Screen.Height / PixelsPerUnit / 2;

    public static TableLayout Of(TangramLevel level)
    {
        var slots = new TrayGrid(level.Pieces.Count);
        var area = Metrics.PlayArea.Transform(Matrix3x2.CreateScale(1 / PixelsPerUnit)).Grow(-Margin);
        var traySize = area.Size with { Y = TrayHeights[slots.Rows - 1] };

        var cells = new Vector2(level.Width, level.Height);
        var rim = Rim * Math.Max(cells.X, cells.Y);
        var fit = (area.Size - new Vector2(0, traySize.Y + Gap)) / (cells + new Vector2(2 * rim));
        var cell = Math.Min(fit.X, fit.Y);

        var board = Rect.Around(area.Center + new Vector2(0, (traySize.Y + Gap) / 2), cells * cell);
        var frame = board.Grow(rim * cell);
        var tray = new Rect(area.X, frame.Y - Gap - traySize.Y, traySize.X, traySize.Y);
        var shrink = Math.Min(RoomForPiece(slots, traySize) / (LongestSpan(level) * cell), LargestShrink);
        return new TableLayout(frame, board, tray, slots.WidthFor(shrink) / tray.Width);
    }

    /// <summary>The side of a square around a slot's centre that stays inside the tray and clear of the next one.</summary>
    private static float RoomForPiece(TrayGrid slots, Vector2 tray) => Math.Min(
        tray.X / (slots.Columns + 1),
        slots.Rows == 1 ? tray.Y - (2 * TrayPadding) : (tray.Y / (slots.Rows + 1)) - RowGap);

    private static float LongestSpan(TangramLevel level) =>
        level.Pieces.Select(piece => Rect.Enclosing([.. piece.Outline])).Max(box => Math.Max(box.Width, box.Height));
}
