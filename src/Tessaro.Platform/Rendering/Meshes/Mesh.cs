using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering.Meshes;

/// <summary>Triangles or line segments between vertices, seen along the z axis.</summary>
public sealed class Mesh
{
    private Vector3[] vertices = [];
    private int[] indices = [];
    private Vector2[] uvs = [];
    private Vector3[] normals = [];

    /// <summary>When set, each two indices are a line segment; otherwise each three are a triangle.</summary>
    public bool IsLines { get; init; }

    public IReadOnlyList<Vector3> Vertices => vertices;

    public IReadOnlyList<int> Indices => indices;

    /// <summary>Texture coordinates with (0, 0) at the bottom left: one for each vertex, or none.</summary>
    public IReadOnlyList<Vector2> Uvs => uvs;

    /// <summary>One for each vertex, or none. Nothing is lit, so they do not change the picture.</summary>
    public IReadOnlyList<Vector3> Normals => normals;

    public Rect Bounds { get; private set; }

    internal int Version { get; private set; }

    /// <summary>Copies in a new shape. Setting the same shape again costs only the comparison.</summary>
    public Mesh Set(
        ReadOnlySpan<Vector3> newVertices,
        ReadOnlySpan<int> newIndices,
        ReadOnlySpan<Vector2> newUvs = default,
        ReadOnlySpan<Vector3> newNormals = default)
    {
        normals = newNormals.SequenceEqual(normals) ? normals : newNormals.ToArray();
        if (!newVertices.SequenceEqual(vertices) || !newIndices.SequenceEqual(indices) || !newUvs.SequenceEqual(uvs))
        {
            vertices = newVertices.ToArray();
            indices = newIndices.ToArray();
            uvs = newUvs.ToArray();
            Bounds = Rect.Enclosing(Array.ConvertAll(vertices, vertex => vertex.AsVector2()));
            Version++;
        }

        return this;
    }
}
