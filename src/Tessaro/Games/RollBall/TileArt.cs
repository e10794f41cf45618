using System.Collections.Concurrent;

namespace Tessaro.Games.RollBall;

/// <summary>The tiles' pictures. What slides is green; what is fixed is grey and bolted down, like the coloured ends.</summary>
public static class TileArt
{
    private const float Radius = 22;
    private const float Lip = 9;

    /// <summary>How much of a groove's far wall is seen.</summary>
    private const float Wall = 6;

    private static readonly Vector2 Size = new(RollBallArt.CellPixels, RollBallArt.CellPixels + Lip);
    private static readonly Rect Face = Rect.Around(Vector2.Zero, new Vector2(152, 152 - Lip));

    /// <summary>The ball turns on the very centre of a cell, so a bend's outer wall may cut that corner only a little.</summary>
    private static readonly Channel Groove = new(HalfWidth: 35, EndRadius: 46, OuterRadius: 48, InnerRadius: 18);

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
        _ => 0x45BC7A,
    });

    private static void Paint(Painter painter, LevelTile tile)
    {
        var color = ColorOf(tile);
        var body = Shape.Box(Face with { Height = Face.Height + Lip }, Radius);
        painter.Fill(body, color.Darker(0.24f));
        painter.Fill(Shape.Box(Face, Radius), color);
        if (!tile.IsSolid)
        {
            painter.Clipped(body, () => PaintGroove(painter, Groove.Through(tile.Open), color));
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

    private static void PaintGroove(Painter painter, Shape groove, Color color)
    {
        painter.Fill(groove, color.Darker(0.5f));
        painter.Fill(groove.Minus(groove.Moved(0, Wall)), color.Darker(0.62f));
    }

    private static void PaintGrip(Painter painter, Color color)
    {
        foreach (var dot in Corners.Select(corner => corner * 14))
        {
            painter.Fill(Shape.Circle(dot.X, dot.Y, 7), color.Lighter(0.3f));
        }
    }

    private static void PaintBolts(Painter painter, Color color)
    {
        foreach (var bolt in Corners.Select(corner => corner * Face.Grow(-19).Max))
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
