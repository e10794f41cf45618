using System.Collections.Concurrent;

namespace Tessaro.Games.RollBall.Art;

/// <summary>The tiles' pictures. What slides is green; what is fixed is grey and bolted down, like the coloured ends.</summary>
public static class TileArt
{
    private const float Side = 149;
    private const float Radius = 22;
    private const float Lip = 10;

    /// <summary>The bright edge along a groove.</summary>
    private const float Bevel = 6;

    /// <summary>How much of a groove's far wall is seen.</summary>
    private const float Wall = 6;

    private static readonly Vector2 Size = new(RollBallArt.CellPixels, RollBallArt.CellPixels + Lip);
    private static readonly Rect Face = Rect.Around(Vector2.Zero, new Vector2(Side, Side - Lip));

    /// <summary>The ball turns on the very centre of a cell, so a bend's outer wall may cut that corner only a little.</summary>
    private static readonly Channel Groove = new(HalfWidth: 31, EndRadius: 42, OuterRadius: 40, InnerRadius: 20);

    /// <summary>All grooves share it, so that a finished channel is one track.</summary>
    private static readonly Color Floor = Color.Hex(0x16323A);

    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
    private static readonly ConcurrentDictionary<LevelTile, Sprite> Drawn = [];

    /// <summary>An empty cell, in white. A tile covers it completely.</summary>
    public static Sprite Socket { get; } = RollBallArt.Centered(Size, painter =>
        painter.Fill(Shape.Box((Face with { Height = Face.Height + Lip }).Grow(-2), Radius), Color.White));

    public static Sprite Of(LevelTile tile) => Drawn.GetOrAdd(
        tile with { Cell = default, HasStar = false },
        static look => RollBallArt.Centered(Size, painter => Paint(painter, look)));

    private static Color ColorOf(LevelTile tile) => Color.Hex(tile switch
    {
        { IsStart: true } => 0x4C9BFF,
        { IsGoal: true } => 0xF0705A,
        { IsFixed: true } => 0x8C95B4,
        _ => 0x3FB874,
    });

    private static void Paint(Painter painter, LevelTile tile)
    {
        var color = ColorOf(tile);
        var body = Shape.Box(Face with { Height = Face.Height + Lip }, Radius);
        painter.Fill(body, color.Darker(0.24f));
        painter.Fill(Shape.Box(Face, Radius), color);
        if (!tile.IsSolid)
        {
            PaintGroove(painter, Groove.Through(tile.Open), body, color);
        }
        else if (!tile.IsFixed)
        {
            PaintGrip(painter, color);
        }

        if (tile.IsFixed)
        {
            PaintBolts(painter, color);
        }

        if (tile.IsGoal)
        {
            PaintFlag(painter);
        }
    }

    private static void PaintGroove(Painter painter, Shape groove, Shape body, Color color)
    {
        painter.Clipped(Shape.Box(Face, Radius), () => painter.Stroke(groove, 2 * Bevel, color.Lighter(0.55f)));
        painter.Clipped(body, () =>
        {
            painter.Fill(groove, Floor);
            painter.Fill(groove.Minus(groove.Moved(0, Wall)), Floor.Darker(0.35f));
        });
    }

    private static void PaintGrip(Painter painter, Color color)
    {
        foreach (var dot in Corners.Select(corner => corner * 14))
        {
            painter.Fill(Shape.Circle(dot.X, dot.Y, 7), color.Lighter(0.55f));
        }
    }

    private static void PaintBolts(Painter painter, Color color)
    {
        foreach (var bolt in Corners.Select(corner => corner * Face.Grow(-18).Max))
        {
            painter.Fill(Shape.Circle(bolt.X, bolt.Y + 2, 9), color.Darker(0.3f));
            painter.Fill(Shape.Circle(bolt.X, bolt.Y, 9), color.Lighter(0.65f));
            painter.Stroke(Shape.Line(bolt + new Vector2(-3, 3), bolt + new Vector2(3, -3)), 3, color.Darker(0.3f));
        }
    }

    /// <summary>Small enough for the ball to cover it.</summary>
    private static void PaintFlag(Painter painter)
    {
        var flag = Shape.Parse("M-11 20V-19L19-8-11 3");
        painter.Fill(flag, Color.White);
        painter.Stroke(flag, 6, Color.White);
    }
}
