namespace Tessaro.Platform.Physics;

/// <summary>Tests on closed outlines, given by their corners.</summary>
internal static class Outline
{
    /// <summary>A point on an edge that two outlines share belongs to exactly one of them.</summary>
    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var isInside = false;
        var previous = outline[^1];
        foreach (var corner in outline)
        {
            var (low, high) = previous.Y < corner.Y ? (previous, corner) : (corner, previous);
            isInside ^= low.Y <= point.Y && point.Y < high.Y && Vector2.Cross(high - low, point - low) > 0;
            previous = corner;
        }

        return isInside;
    }

    /// <summary>The share of a segment that lies before the first edge it meets, or infinity when it meets none.</summary>
    public static float FirstCrossing(ReadOnlySpan<Vector2> outline, Vector2 from, Vector2 to)
    {
        var first = float.PositiveInfinity;
        var previous = outline[^1];
        foreach (var corner in outline)
        {
            var (segment, edge, gap) = (to - from, corner - previous, previous - from);
            var shares = new Vector2(Vector2.Cross(gap, edge), Vector2.Cross(gap, segment)) / Vector2.Cross(segment, edge);
            if (shares is { X: >= 0 and <= 1, Y: >= 0 and <= 1 })
            {
                first = Math.Min(first, shares.X);
            }

            previous = corner;
        }

        return first;
    }

    public static bool Overlap(ReadOnlySpan<Vector2> one, ReadOnlySpan<Vector2> other)
    {
        var previous = one[^1];
        foreach (var corner in one)
        {
            if (float.IsFinite(FirstCrossing(other, previous, corner)))
            {
                return true;
            }

            previous = corner;
        }

        return Contains(one, other[0]) || Contains(other, one[0]);
    }
}
