namespace Tessaro.Platform.Physics;

/// <summary>The inside of one closed outline, convex or not.</summary>
public sealed class PolygonCollider : Collider
{
    /// <param name="corners">In the object's own space, in either direction.</param>
    public void SetPath(IEnumerable<Vector2> corners) => SetOutlines(corners.ToArray());
}
