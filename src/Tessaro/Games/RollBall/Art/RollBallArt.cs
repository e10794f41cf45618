using System.Collections.Concurrent;
using Tessaro.Core.Skins;

namespace Tessaro.Games.RollBall.Art;

/// <summary>The game's pictures, apart from the tiles. A pixel is a hundredth of a world unit.</summary>
public static class RollBallArt
{
    public const float CellPixels = 160;

    private const float BallRadius = 27;
    private const float StarSide = 60;

    /// <summary>The hint ends in rings, through which the goal's flag shows.</summary>
    private const float HintHole = 29;

    private static readonly Channel HintEdge = new(HalfWidth: 16, EndRadius: 47, OuterRadius: 50, InnerRadius: 18);
    private static readonly Channel HintCore = new(HalfWidth: 11, EndRadius: 42, OuterRadius: 45, InnerRadius: 23);
    private static readonly ConcurrentDictionary<Sides, Sprite> HintSegments = [];

    public static Sprite Ball { get; } = Centered(new Vector2(2 * (BallRadius + 1)), painter =>
    {
        var ball = Shape.Circle(0, 0, BallRadius);
        painter.Fill(ball, Color.Hex(0xB9C3E0));
        painter.Clipped(ball, () => painter.Fill(Shape.Circle(-3, -6, BallRadius), Color.Hex(0xEDF1FC)));
        painter.Fill(Shape.Circle(-9, -10, 7.5f), Color.White);
    });

    public static Sprite Star { get; } = Centered(new Vector2(StarSide + 8), painter =>
    {
        painter.Draw(Icons.Star, Rect.Around(new Vector2(0, 3), new Vector2(StarSide)), Palette.Coin.Darker(0.3f));
        painter.Draw(Icons.Star, Rect.Around(new Vector2(0, -1), new Vector2(StarSide)), Palette.Coin);
    });

    extension(SpriteCollection skin)
    {
        public Sprite boardRolTheBall => skin.Plate;
    }

    /// <summary>A white ribbon with a dark edge, which shows on every tile and on the empty cells of both skins.</summary>
    public static Sprite HintSegment(Sides open) => HintSegments.GetOrAdd(open, static open =>
        Centered(new Vector2(CellPixels), painter =>
        {
            painter.Fill(Outline(HintEdge), Palette.Ink);
            painter.Fill(Outline(HintCore), Color.White);

            Shape Outline(Channel ribbon) =>
                open.Count == 1 ? ribbon.Through(open).Minus(Shape.Circle(0, 0, HintHole)) : ribbon.Through(open);
        }));

    /// <summary>A sprite that is painted around its centre.</summary>
    internal static Sprite Centered(Vector2 size, Action<Painter> paint) =>
        new(size.X, size.Y, painter => painter.Transformed(Matrix3x2.CreateTranslation(size / 2), () => paint(painter)));
}
