/*
 * Does its arithmetic on corners: the results go through Between, which neither sorts nor clamps,
 * so a negative size can come out, and IsEmpty tells it from a real area.
 */
namespace Tessaro.Platform.Scenes;

/// <summary>An upright rectangle, given by its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2);

    /// <summary>
    /// Negated so that a size that is not a number counts as empty too.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - (size / 2), center + (size / 2));

    /// <summary>The smallest rectangle that holds all the points.</summary>
    public static Rect Enclosing(params ReadOnlySpan<Vector2> points)
    {
        // Starting from zero instead of the first point would draw the origin into the result.
        var (min, max) = points.IsEmpty ? default : (points[0], points[0]);
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return Between(min, max);
    }

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Rectangles that only share an edge do not overlap, though Contains accepts points on that
    /// edge for both.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Where the two lie apart the size turns negative: x from 0 to 2 against 3 to 5 gives a width
    /// of 2 - 3 = -1.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright rectangle that holds this one after a transformation.</summary>
    public Rect Transform(in Matrix3x2 matrix) => Enclosing(
        Vector2.Transform(Min, matrix),
        Vector2.Transform(Max, matrix),
        Vector2.Transform(new Vector2(X, Y + Height), matrix),
        Vector2.Transform(new Vector2(X + Width, Y), matrix));
}
