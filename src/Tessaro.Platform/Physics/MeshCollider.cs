namespace Tessaro.Platform.Physics;

/// <summary>The area that a flat mesh covers.</summary>
public sealed class MeshCollider : Collider
{
    /// <param name="vertices">In the object's own space.</param>
    /// <param name="triangles">Three indices into the vertices for each triangle.</param>
    public void SetMesh(IReadOnlyList<Vector2> vertices, IEnumerable<int> triangles) =>
        SetOutlines([.. triangles.Select(index => vertices[index]).Chunk(3)]);
}
