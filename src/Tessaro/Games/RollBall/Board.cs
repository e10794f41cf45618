using Tessaro.Framework;
using Tessaro.Games.RollBall.Art;

namespace Tessaro.Games.RollBall;

/// <summary>The measures of a level's grid. Its object lies on the grid's top left corner.</summary>
public sealed partial class Board : Component
{
    /// <summary>A cell's side in the world.</summary>
    public const float CellSide = RollBallArt.CellPixels / PixelsPerUnit;

    private const int PixelsPerUnit = 100;

    /// <summary>The cells in the world.</summary>
    public static Rect Area { get; } =
        Rect.Around(Vector3Utils.RollTheBallPositionBoard.AsVector2(), new Vector2(RollBallLevel.Side * CellSide));

    /// <summary>A cell's size in pixels.</summary>
    public Vector2 tileSize { get; set; } = new(RollBallArt.CellPixels);

    public int pixelsToUnits { get; set; } = PixelsPerUnit;

    /// <summary>A cell's size in the world.</summary>
    public Vector2 CellSize => tileSize / pixelsToUnits;

    /// <summary>Where a level's cell lies in the world.</summary>
    public static Vector2 CenterOf(Cell cell) => Area.Min + (new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * CellSide);

    /// <summary>Builds a level's board: the grid and the tiles on it.</summary>
    public static SceneObject Build(SceneObject parent, RollBallLevel level)
    {
        var root = parent.Child("Board");
        root.Position = Vector3Utils.RollTheBallPositionBoard;
        root.Child("Grid").Add<Board>().Object.Position = new Vector3(Area.X, Area.Max.Y, 0);
        root.Build<Tiles>("Tiles", (group, tiles) =>
        {
            foreach (var tile in level.Tiles)
            {
                tiles.AddList(Tile.Build(group, tile));
            }
        });
        return root;
    }
}
