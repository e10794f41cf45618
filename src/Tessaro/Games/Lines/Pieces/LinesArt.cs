using Tessaro.Core.Skins;

namespace Tessaro.Games.Lines.Pieces;

/// <summary>The pictures of the board, white where they are tinted. A cell is 100 pixels square, and one unit.</summary>
public static class LinesArt
{
    public const float Side = 100;

    /// <summary>How much darker the edge under a dot or a line is.</summary>
    public const float LipShade = 0.22f;

    /// <summary>That edge runs all the way round, in pixels, so that the palest colours stand out from their cells.</summary>
    public const float Edge = 2.5f;

    /// <summary>How much further it shows below, in cells.</summary>
    public const float LipDepth = 0.015f;

    /// <summary>A dot's picture is this many times as large as the dot is shown.</summary>
    public const float DotShrink = 2.8f;

    /// <summary>The pointer's circle is shown this many times as large as its picture.</summary>
    public const float CircleGrowth = 3.5f;

    private const float Gap = 2.6f;
    private const float Radius = 13;
    private const float DotSize = 74;
    private const float DotLip = LipDepth * Side;
    private const float CircleSize = 130;

    /// <summary>A cell's box, and the square that covers it exactly.</summary>
    public static Sprite Tile { get; } = new(Side, Side, painter =>
        painter.Fill(Shape.Box(new Rect(0, 0, Side, Side).Grow(-Gap), Radius), Color.White));

    public static Sprite Dot { get; } = new(DotSize, DotSize + (2 * DotLip), painter =>
    {
        var (x, y, radius) = (DotSize / 2, (DotSize / 2) + DotLip, DotSize / 2);
        painter.Fill(Shape.Box(0, DotLip, DotSize, DotSize + DotLip, radius), Color.White.Darker(LipShade));
        painter.Fill(Shape.Circle(x, y, radius - Edge), Color.White);
    })
    {
        PixelsPerUnit = Side / DotShrink,
    };

    /// <summary>Lies on a dot, at its scale. The shadow keeps it readable on the palest colours.</summary>
    public static Sprite Star { get; } = new(DotSize, DotSize, painter =>
    {
        painter.Draw(Icons.Star, new Rect(13, 14.5f, 48, 48), Color.Black.WithAlpha(0.25f));
        painter.Draw(Icons.Star, new Rect(13, 11.5f, 48, 48));
    })
    {
        PixelsPerUnit = Side / DotShrink,
    };

    /// <summary>Short rays around an empty middle.</summary>
    public static Sprite Burst { get; } = new(Side, Side, painter =>
    {
        const int Rays = 12;
        var center = new Vector2(Side / 2);
        for (var ray = 0; ray < Rays; ray++)
        {
            var (sin, cos) = float.SinCosPi(2 * (ray + 0.5f) / Rays);
            var way = new Vector2(cos, sin);
            painter.Stroke(Shape.Line(center + (way * 35), center + (way * 46)), 6, Color.White.Darker(LipShade / 2));
        }
    });

    public static Sprite Circle { get; } = new(CircleSize, CircleSize, painter =>
    {
        const float Rim = 3;
        var disc = Shape.Circle(CircleSize / 2, CircleSize / 2, (CircleSize - Rim) / 2);
        painter.Fill(disc, Color.White.WithAlpha(0.8f));
        painter.Stroke(disc, Rim, Color.White.Darker(LipShade / 2));
    })
    {
        PixelsPerUnit = Side * CircleGrowth,
    };
}
