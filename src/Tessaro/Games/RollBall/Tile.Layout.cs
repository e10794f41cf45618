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

        var points = plan.Open.Each.Select(side => BuildPoint(root, side)).ToList();
        tile.connecttionPoint1 = points.ElementAtOrDefault(0);
        tile.connecttionPoint2 = points.ElementAtOrDefault(1);
        if (plan.HasStar)
        {
            BuildStar(root);
        }
    });

    private static ConnectionPoint BuildPoint(SceneObject tile, Sides side)
    {
        var point = tile.Child($"{side}").At(side.Step.X * Board.CellSide / 2, side.Step.Y * Board.CellSide / 2, Depth);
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
