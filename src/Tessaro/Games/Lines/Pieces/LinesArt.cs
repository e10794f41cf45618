using Tessaro.Core.Skins;

namespace Tessaro.Games.Lines.Pieces;

/// <summary>The pictures of the board, white where they are tinted. A cell is 100 pixels square, and one unit.</summary>
public static class LinesArt
{
    public const float Side = 100;

    /// <summary>How much darker the edge under a dot or a line is.</summary>
    public const float LipShade = 0.2f;

    /// <summary>How far that edge shows, in cells.</summary>
    public const float LipDepth = 0.04f;

    /// <summary>A dot's picture is this many times as large as the dot is shown.</summary>
    public const float DotShrink = 2.8f;

    /// <summary>The pointer's circle is shown this many times as large as its picture.</summary>
    public const float CircleGrowth = 3.5f;

    private const float Gap = 2.6f;
    private const float Radius = 13;
    private const float DotSize = 70;
    private const float DotLip = LipDepth * Side;
    private const float CircleSize = 130;

    /// <summary>A cell's box, and the square that covers it exactly.</summary>
    public static Sprite Tile { get; } = new(Side, Side, painter =>
        painter.Fill(Shape.Box(new Rect(0, 0, Side, Side).Grow(-Gap), Radius), Color.White));

    public static Sprite Dot { get; } = new(DotSize, DotSize + (2 * DotLip), painter =>
    {
        var face = Shape.Circle(DotSize / 2, (DotSize / 2) + DotLip, DotSize / 2);
        painter.Fill(face.Moved(0, DotLip), Color.White.Darker(LipShade));
        painter.Fill(face, Color.White);
    })
    {
        PixelsPerUnit = Side / DotShrink,
    };

    /// <summary>Lies on a dot, at its scale. The shadow keeps it readable on the palest colours.</summary>
    public static Sprite Star { get; } = new(DotSize, DotSize, painter =>
    {
        painter.Draw(Icons.Star, new Rect(11, 12.5f, 48, 48), Color.Black.WithAlpha(0.25f));
        painter.Draw(Icons.Star, new Rect(11, 9.5f, 48, 48));
    })
    {
        PixelsPerUnit = Side / DotShrink,
    };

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
