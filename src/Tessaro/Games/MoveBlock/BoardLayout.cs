using Tessaro.Core.Ui;

namespace Tessaro.Games.MoveBlock;

/// <summary>Where a board's cells lie in the world: around a centre, and as large as the screen allows.</summary>
public readonly record struct BoardLayout(int Width, int Height, Vector2 Center)
{
    /// <summary>The width of the frame around the cells, in cells.</summary>
    public const float Rim = 0.3f;

    private const float LargestTile = 1.05f;

    /// <summary>What is kept free around the frame, in world units.</summary>
    private const float Clearance = 0.23f;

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
        var fit = PlayArea.Grow(-Clearance).Size / (new Vector2(width, height) + new Vector2(2 * Rim));
        return Math.Min(Math.Min(fit.X, fit.Y), LargestTile);
    }
}
