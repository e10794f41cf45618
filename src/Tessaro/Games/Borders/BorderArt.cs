using Tessaro.Core.Skins;
using static Tessaro.Games.Borders.BorderEnd;

namespace Tessaro.Games.Borders;

/// <summary>The nine border pieces, drawn white for a cell's top side. A slot turns and tints them.</summary>
public static class BorderArt
{
    /// <summary>In cells.</summary>
    public const float Thickness = 0.14f;

    /// <summary>Of the frame's outer corners, in cells.</summary>
    public const float CornerRadius = 0.32f;

    // In the pixels of a cell that is 100 wide.
    private const float Half = 50;
    private const float Rim = Thickness * 100;
    private const float OuterRadius = CornerRadius * 100;
    private const float Fillet = 14;
    private const float Overlap = 4;

    /// <summary>A side starts and ends counter-clockwise round its cell: the top side starts on the right.</summary>
    private static readonly (BorderEnd Start, BorderEnd End)[] Ends =
    [
        (Straight, Straight), (OuterCorner, Straight), (Straight, OuterCorner),
        (OuterCorner, OuterCorner), (InnerCorner, InnerCorner), (OuterCorner, InnerCorner),
        (InnerCorner, OuterCorner), (Straight, InnerCorner), (InnerCorner, Straight),
    ];

    private static readonly Sprite[] Pieces = [.. Ends.Select(ends => Draw(ends.Start, ends.End))];

    extension(SpriteCollection skin)
    {
        public IReadOnlyList<Sprite> borderSprites => Pieces;

        public IReadOnlyList<Sprite> borderSpritesShikaku => Pieces;
    }

    public static int IndexOf(BorderEnd start, BorderEnd end) => Array.IndexOf(Ends, (start, end));

    /// <summary>The picture is two cells wide and one high, and stands on the middle of its cell.</summary>
    private static Sprite Draw(BorderEnd start, BorderEnd end) => new(4 * Half, 2 * Half, painter =>
        painter.Transformed(Matrix3x2.CreateTranslation(2 * Half, Half), () => painter.Fill(Outline(start, end), Color.White)))
    {
        Pivot = new Vector2(0.5f, 0),
    };

    /// <summary>Around the middle of the cell's top edge, with y down.</summary>
    private static Shape Outline(BorderEnd right, BorderEnd left)
    {
        var strip = Rect.Between(new Vector2(-Reach(left), -Rim), new Vector2(Reach(right), OuterRadius - Rim + Overlap));
        var shape = Shape.Box(strip, left == OuterCorner ? OuterRadius : 0, right == OuterCorner ? OuterRadius : 0, 0, 0);

        // The overlap stays clear of the outer edge, where two smoothed rims on top of each other would show as a bump.
        var from = left == OuterCorner ? 0 : -Half - Overlap;
        var to = right == OuterCorner ? 0 : Half + Overlap;
        shape = shape.Union(Shape.Box(from, 1 - Rim, to - from, Rim + Overlap));
        shape = left == InnerCorner ? shape.Union(InnerFillet(-1)) : shape;
        return right == InnerCorner ? shape.Union(InnerFillet(1)) : shape;
    }

    private static float Reach(BorderEnd end) => Half + (end == OuterCorner ? Rim : 0);

    private static Shape InnerFillet(int side)
    {
        var center = new Vector2(side * (Half - Rim - Fillet), -Rim - Fillet);
        return Shape.Box(Rect.Enclosing(center, new Vector2(side * Half, 0))).Minus(Shape.Circle(center.X, center.Y, Fillet));
    }
}
