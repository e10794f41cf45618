using Tessaro.Platform.Rendering.Meshes;

namespace Tessaro.Games.Blocks.Extras;

/// <summary>Shows a unit square whose edges are set in a little.</summary>
public sealed class MeshSquare : Component
{
    private static readonly int[] triangles = [0, 1, 2, 2, 1, 3];

    /// <summary>How far each edge is set in.</summary>
    public float gap { get; set; } = 0.01f;

    /// <summary>How far the square is moved down and to the left. The default centres it.</summary>
    public float c { get; set; } = 0.5f;

    public Mesh mesh { get; private set; } = null!;

    protected override void OnCreate() => mesh = Object.GetOrAdd<MeshRenderer>().Mesh ??= new Mesh();

    protected override void OnStart()
    {
        var (low, high) = (gap - c, 1 - c - gap);
        Vector3[] vertices = [new(low, low, 0), new(low, high, 0), new(high, low, 0), new(high, high, 0)];
        mesh.Set(vertices, triangles);
    }
}
