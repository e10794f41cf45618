/*
 * Holds four corner radii as an immutable value and limits them, by a range or by a rectangle's
 * sides, with a new value as each result.
 */
namespace Tessaro.Games.Blocks.Extras;

/// <summary>The radii of a rectangle's corners.</summary>
public readonly record struct CornerRadii(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    public CornerRadii Clamped(float min, float max) => new(
        Math.Clamp(TopLeft, min, max),
        Math.Clamp(TopRight, min, max),
        Math.Clamp(BottomRight, min, max),
        Math.Clamp(BottomLeft, min, max));

    public CornerRadii Times(float factor) => new(TopLeft * factor, TopRight * factor, BottomRight * factor, BottomLeft * factor);

    /// <summary>Shrinks each two corners that do not fit along their side: top, bottom, left, then right.</summary>
    public CornerRadii FittedTo(Vector2 size)
    {
        // The left and right passes start from these results and can only shrink them.
        var (topLeft, topRight) = Fit(TopLeft, TopRight, size.X);
        var (bottomLeft, bottomRight) = Fit(BottomLeft, BottomRight, size.X);
        (topLeft, bottomLeft) = Fit(topLeft, bottomLeft, size.Y);
        (topRight, bottomRight) = Fit(topRight, bottomRight, size.Y);
        return new CornerRadii(topLeft, topRight, bottomRight, bottomLeft);
    }

    /// <summary>
    /// Both radii are scaled by the same factor, so they keep their ratio and add up to the side: 3
    /// and 1 on a side of 2 become 1.5 and 0.5.
    /// </summary>
    private static (float, float) Fit(float a, float b, float side) =>
        a + b > side ? (a * side / (a + b), b * side / (a + b)) : (a, b);
}
