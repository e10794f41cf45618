using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Ui.Scrolling;

/// <summary>A vertical list with several cells to a row, numbered row by row.</summary>
public sealed class RecyclingGrid : RecyclingList
{
    public int Columns
    {
        get => ItemsPerLine;
        set => ItemsPerLine = value;
    }

    /// <summary>The cell at a row and column, if there is one and it is in view.</summary>
    public Component? ShownItem(int row, int column) =>
        column >= 0 && column < Columns ? ShownItem((row * Columns) + column) : null;

    public void ScrollToRow(int row) => ScrollToItem(row * Columns);
}
