using static Tessaro.Games.Tangram.Geometry.PositionAlgorithmHelper;

namespace Tessaro.Games.Tangram.Geometry;

/// <summary>Three corners. Its tests take them to run counter-clockwise.</summary>
public readonly record struct Triangle(Vector2 A, Vector2 B, Vector2 C)
{
    /// <summary>How far, in cells, rounding may push a corner across an edge that it only touches.</summary>
    private const float Tolerance = 1e-3f;

    /// <summary>Negative if the corners run clockwise.</summary>
    public float Area => Cross(B - A, C - A) / 2;

    public Triangle CounterClockwise() => Area < 0 ? new(C, B, A) : this;

    public Triangle MovedBy(Vector2 shift) => new(A + shift, B + shift, C + shift);

    /// <summary>Whether a point is inside or on an edge.</summary>
    public bool Contains(Vector2 p) => Cross(C - B, p - B) >= 0 && Cross(A - C, p - C) >= 0 && Cross(B - A, p - A) >= 0;

    /// <summary>Whether the two share any area. Touching along an edge or at a corner is not overlapping.</summary>
    public bool Overlaps(Triangle other) => !HasEdgeBefore(other) && !other.HasEdgeBefore(this);

    private bool HasEdgeBefore(Triangle other) => other.IsRightOf(A, B) || other.IsRightOf(B, C) || other.IsRightOf(C, A);

    private bool IsRightOf(Vector2 from, Vector2 to)
    {
        var edge = Vector2.Normalize(to - from);
        return Cross(edge, A - from) <= Tolerance && Cross(edge, B - from) <= Tolerance && Cross(edge, C - from) <= Tolerance;
    }
}
