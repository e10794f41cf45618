using Tessaro.Games.Trays;

namespace Tessaro.Games.Tangram;

/// <summary>Where a level's board and tray lie on the screen, in table units from its middle.</summary>
/// <param name="Frame">The board with its rim.</param>
/// <param name="Slots">What <see cref="TrayGrid"/> divides. Its empty margins reach beyond the tray.</param>
/// <param name="Scale">World units to a table unit: that at which the slots make the pieces as large as fits.</param>
public sealed record TableLayout(Rect Frame, Rect Board, Rect Tray, Rect Slots, float Scale)
{
    /// <summary>A screen pixel, in table units.</summary>
    public const float Pixel = 1 / TrayArt.PixelsPerUnit;

    private const float Gap = TrayArt.GapToBoard * Pixel;
    private const float Padding = TrayArt.Padding * Pixel;

    /// <summary>The rim on each side, as a share of the board's longer side.</summary>
    private const float Rim = 0.02f;

    private const float LargestShrink = 0.45f;
    private const float LowestRow = 0.8f;

    /// <summary>The least distance between two pieces in a row, and between two rows.</summary>
    private static readonly Vector2 Spacing = new Vector2(16, 26) * Pixel;

    /// <summary>The most that the tallest piece measures in the tray: with one row of pieces, two, three and four.</summary>
    private static readonly float[] RowHeights = [2.2f, 1.7f, 1.2f, 0.95f];

    public float CameraSize => Scale * Screen.Height * Pixel / 2;

    public static TableLayout Of(TangramLevel level)
    {
        var grid = new TrayGrid(level.Pieces.Count);
        var room = BoardCamera.Room.Transform(Matrix3x2.CreateScale(Pixel));
        var (pitch, trayCell) = FitSlots(level, grid, room.Width);
        var trayHeight = (pitch.Y * grid.Rows) + (2 * Padding);

        var cells = new Vector2(level.Width, level.Height);
        var rim = Rim * Math.Max(cells.X, cells.Y);
        var fit = (room.Size - new Vector2(0, trayHeight + Gap)) / (cells + new Vector2(2 * rim));
        var cell = Math.Min(fit.X, fit.Y);

        var board = Rect.Around(room.Center + new Vector2(0, (trayHeight + Gap) / 2), cells * cell);
        var frame = board.Grow(rim * cell);
        var tray = new Rect(room.X, frame.Y - Gap - trayHeight, room.Width, trayHeight);

        var shrink = Math.Min(trayCell / cell, LargestShrink);
        var scale = TrayGrid.PitchFor(shrink) / pitch.X;
        var slots = Rect.Around(
            tray.Center + new Vector2(0, TrayArt.Lip * Pixel / 2),
            new Vector2(grid.WidthFor(shrink) / scale, pitch.Y * (grid.Rows + 1)));
        return new TableLayout(frame, board, tray, slots, scale);
    }

    /// <summary>The distances between slots, and the largest that a piece's cell can be in them.</summary>
    private static (Vector2 Pitch, float Cell) FitSlots(TangramLevel level, TrayGrid grid, float trayWidth)
    {
        var need = TrayGrid.PitchNeeded([.. level.Pieces.Select(piece => Rect.Enclosing([.. piece.Outline]).Size)]);
        var across = (trayWidth - (2 * Padding)) / grid.Columns;
        var cell = Math.Min((across - Spacing.X) / need.X, RowHeights[grid.Rows - 1] / need.Y);
        return (new Vector2(across, Math.Max(need.Y * cell, LowestRow) + Spacing.Y), cell);
    }
}
