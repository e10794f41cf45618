namespace Tessaro.Games.Tangram.Geometry;

/// <summary>Plane geometry in single precision. Nothing here allocates.</summary>
public static class PositionAlgorithmHelper
{
    private const float BoundaryRange = 0.1f;
    private const float NearDistanceSquared = 9.99999944e-11f;
    private const float ShortestDirection = 1e-5f;

    /// <summary>The even-odd test. A rectangle's left and bottom edges are inside, its right and top edges outside.</summary>
    public static bool IsInPolygon(Vector2 checkPoint, IReadOnlyList<Vector2> polygonPoints)
    {
        var inside = false;
        for (int i = 0, j = polygonPoints.Count - 1; i < polygonPoints.Count; j = i++)
        {
            var (a, b) = (polygonPoints[i], polygonPoints[j]);
            var side = Cross(b - a, checkPoint - a);
            var rises = a.Y <= checkPoint.Y && checkPoint.Y < b.Y;
            var falls = b.Y <= checkPoint.Y && checkPoint.Y < a.Y;
            inside ^= (rises && side > 0) || (falls && side < 0);
        }

        return inside;
    }

    /// <summary>Whether a point is within 0.1 of a polyline, which is closed only if it repeats its first point.</summary>
    public static bool pointOnBoundary(Vector2 p, IReadOnlyList<Vector2> polygon)
    {
        for (var i = 1; i < polygon.Count; i++)
        {
            if (GetPointIsInLine(p, polygon[i - 1], polygon[i], BoundaryRange))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a point is within <paramref name="range"/> of a segment, and not beyond either end.</summary>
    public static bool GetPointIsInLine(Vector2 pf, Vector2 p1, Vector2 p2, float range)
    {
        if (pf == p1 || pf == p2)
        {
            return true;
        }

        var direction = p2 - p1;
        var (along, lengthSquared) = (Vector2.Dot(direction, pf - p1), direction.LengthSquared());
        return along >= 0 && along <= lengthSquared && Vector2.Distance(pf, p1 + (direction * (along / lengthSquared))) <= range;
    }

    /// <summary>The point at a distance from <paramref name="a"/> towards <paramref name="b"/>.</summary>
    public static Vector2 CalculatePoint(Vector2 a, Vector2 b, float distance)
    {
        var length = Vector2.Distance(a, b);
        return length > ShortestDirection ? a + ((b - a) / length * distance) : a;
    }

    /// <summary>How the segments a-b and c-d meet.</summary>
    /// <param name="intersection">Receives the point where their lines cross; left alone if they are parallel.</param>
    public static SegmentCrossing GetIntersection(Vector2 a, Vector2 b, Vector2 c, Vector2 d, ref Vector2 intersection)
    {
        var (u, v) = (b - a, c - d);
        var denominator = Cross(v, u);
        if (u == Vector2.Zero || denominator == 0)
        {
            return SegmentCrossing.Parallel;
        }

        var p = intersection = new Vector2(
            ((u.X * v.X * (c.Y - a.Y)) - (c.X * u.X * v.Y) + (a.X * u.Y * v.X)) / denominator,
            ((u.Y * v.Y * (c.X - a.X)) - (c.Y * u.Y * v.X) + (a.Y * u.X * v.Y)) / -denominator);
        if (!IsInBox(p, a, b) || !IsInBox(p, c, d))
        {
            return SegmentCrossing.Outside;
        }

        if (IsNear(p, a) || IsNear(p, b))
        {
            return SegmentCrossing.AtEndOfFirst;
        }

        return IsNear(p, c) || IsNear(p, d) ? SegmentCrossing.AtEndOfSecond : SegmentCrossing.Proper;
    }

    /// <summary>Whether two points are the same but for rounding.</summary>
    public static bool IsNear(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < NearDistanceSquared;

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>The area within an outline, open or closed: positive if it runs counter-clockwise.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> outline)
    {
        var twice = 0f;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            twice += Cross(outline[j], outline[i]);
        }

        return twice / 2;
    }

    private static bool IsInBox(Vector2 p, Vector2 corner, Vector2 opposite) =>
        (p - corner) * (p - opposite) is { X: <= 0, Y: <= 0 };
}
