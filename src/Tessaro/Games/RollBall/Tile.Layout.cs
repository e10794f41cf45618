using Tessaro.Games.RollBall.Art;
using Tessaro.Platform.Physics;

namespace Tessaro.Games.RollBall;

public sealed partial class Tile
{
    private const float PointSide = 0.2f;

    /// <summary>With the ball's own trigger this spans a whole unit of its way, which takes it more than 0.13 s.</summary>
    private const float StarSide = 0.6f;

    /// <summary>A star lies before its tile. A point lies behind, where it cannot take a press meant for a neighbour.</summary>
    private const float Depth = 0.1f;

    /// <summary>A point's grip lies between the tile and the point, so that a press there is the grip's.</summary>
    private const float GripDepth = Depth / 2;

    public static Tile Build(SceneObject parent, LevelTile plan) => parent.Build<Tile>("Tile", (root, tile) =>
    {
        root.Tag = Tags.Tile;
        root.Position = Board.CenterOf(plan.Cell).WithZ();
        tile.isStartTile = plan.IsStart;
        tile.isGoalTile = plan.IsGoal;
        tile.isFixed = plan.IsFixed;
        tile.spRender = root.Add(new SpriteRenderer { Sprite = TileArt.Of(plan), SortingOrder = DrawingOrder.Tiles });
        tile.boxCollider = root.Add(new BoxCollider { Size = new Vector2(Board.CellSide / RestingScale) });
        tile.rb = root.Add(new Body { IsKinematic = true });

        var points = plan.Open.Each.Select((side, index) => BuildPoint(root, side, index)).ToList();
        tile.connecttionPoint1 = points.ElementAtOrDefault(0);
        tile.connecttionPoint2 = points.ElementAtOrDefault(1);
        if (plan.HasStar)
        {
            BuildStar(root);
        }
    });

    private static ConnectionPoint BuildPoint(SceneObject tile, Sides side, int index)
    {
        var (x, y) = (side.Step.X * Board.CellSide / 2, side.Step.Y * Board.CellSide / 2);
        var grip = tile.Child($"{side}Grip").At(x, y, GripDepth);
        grip.Tag = index == 0 ? Tags.ConnectionPoint1 : Tags.ConnectionPoint2;
        grip.Add(new BoxCollider { Size = new Vector2(PointSide), IsTrigger = true });

        var point = tile.Child($"{side}").At(x, y, Depth);
        point.Tag = Tags.ConnectionPoint;
        point.Add(new BoxCollider { Size = new Vector2(PointSide), IsTrigger = true });
        return point.Add<ConnectionPoint>();
    }

    private static void BuildStar(SceneObject tile)
    {
        var star = tile.Child("Star").At(0, 0, -Depth);
        star.Tag = Tags.Star;
        star.Add(new SpriteRenderer { Sprite = RollBallArt.Star, SortingOrder = DrawingOrder.Stars });
        star.Add(new BoxCollider { Size = new Vector2(StarSide), IsTrigger = true });
    }
}
