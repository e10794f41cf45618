using Tessaro.Core.Ui;

namespace Tessaro.Games.MoveBlock;

/// <summary>Where a board's cells lie in the world: around a centre, and as large as the screen allows.</summary>
public readonly record struct BoardLayout(int Width, int Height, Vector2 Center)
{
    private const float LargestTile = 1.05f;

    /// <summary>The width in cells that is kept free: half for the exit, and half opposite it.</summary>
    private const float ExitRoom = 1;

    /// <summary>What is kept free beyond the exit, in world units.</summary>
    private const float ExitMargins = 0.25f;

    /// <summary>What is kept free around the cells for the tray, in world units.</summary>
    private static readonly Vector2 TrayMargins = new(0.65f, 1.2f);

    /// <summary>What the bars leave free of the world, at the camera's level size.</summary>
    public static Rect PlayArea => Metrics.PlayArea.Transform(Matrix3x2.CreateScale(2 * Camera.DefaultSize / Screen.Height));

    /// <summary>The side of a cell.</summary>
    public float Tile { get; } = TileThatFits(Width, Height);

    public Rect Area => Rect.Around(Center, new Vector2(Width, Height) * Tile);

    /// <summary>A cell's lower left corner, which is where a block that starts on that cell has its origin.</summary>
    public Vector2 CornerOf(Cell cell) => Area.Min + (new Vector2(cell.X, cell.Y) * Tile);

    public Vector2 MiddleOf(Cell cell) => CornerOf(cell) + new Vector2(Tile / 2);

    /// <summary>The cell whose lower left corner is nearest.</summary>
    public Cell CellAt(Vector2 corner)
    {
        var place = Vector2.Round((corner - Area.Min) / Tile);
        return new Cell((int)place.X, (int)place.Y);
    }

    private static float TileThatFits(int width, int height)
    {
        var withTray = (PlayArea.Size - TrayMargins) / new Vector2(width, height);
        var withExit = (PlayArea.Width - ExitMargins) / (width + ExitRoom);
        return Math.Min(Math.Min(withTray.X, withTray.Y), Math.Min(withExit, LargestTile));
    }
}
