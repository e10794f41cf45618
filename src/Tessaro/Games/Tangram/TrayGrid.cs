namespace Tessaro.Games.Tangram;

/// <summary>The tray's slots: rows of up to seven, filled from the top left. Lengths are in the world.</summary>
public readonly record struct TrayGrid(int Count)
{
    private const int LongestRow = 7;
    private const float Gap = 0.25f;

    /// <summary>The width of a slot in which a piece would have its full size.</summary>
    private const float FullSlot = 3;

    public int Rows => (Count + LongestRow - 1) / LongestRow;

    public int Columns => Math.Min(Count, LongestRow);

    /// <summary>The distance from one slot to the next in a tray whose pieces have this scale.</summary>
    public static float PitchFor(float shrink) => (shrink * FullSlot) + Gap;

    /// <summary>
    /// The least distances between slots that keep pieces of these sizes apart, and inside their rows.
    /// A wide piece borrows room from a narrow neighbour.
    /// </summary>
    public static Vector2 PitchNeeded(IReadOnlyList<Vector2> sizes) => new(
        sizes.Select(size => size.X).Chunk(LongestRow).Max(PitchOfRow),
        sizes.Max(size => size.Y));

    /// <summary>The scale of the pieces in a tray of this width.</summary>
    public float ShrinkFor(float trayWidth) => SlotWidth(trayWidth) / FullSlot;

    /// <summary>The width of the tray in which the pieces have this scale.</summary>
    public float WidthFor(float shrink) => (Columns * PitchFor(shrink)) + Gap;

    public Vector2 CenterOf(int slot, Rect tray)
    {
        var (row, column) = Math.DivRem(slot, Columns);
        var width = SlotWidth(tray.Width);
        return tray.Min + new Vector2(Gap + (width / 2) + (column * (width + Gap)), tray.Height * (Rows - row) / (Rows + 1));
    }

    private static float PitchOfRow(float[] widths) =>
        widths.Prepend(widths[0]).Zip(widths.Append(widths[^1]), (left, right) => (left + right) / 2).Max();

    private float SlotWidth(float trayWidth) => (trayWidth - ((Columns + 1) * Gap)) / Columns;
}
