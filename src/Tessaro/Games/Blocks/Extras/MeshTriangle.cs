/*
 * Fills the renderer's mesh with one fixed triangle when the component starts.
 */
using Tessaro.Platform.Rendering.Meshes;

namespace Tessaro.Games.Blocks.Extras;

/// <summary>Shows the upper left half of a unit square.</summary>
public sealed class MeshTriangle : Component
{
    private static readonly Vector3[] vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0)];
    private static readonly int[] triangles = [0, 1, 2];

    public Mesh mesh { get; private set; } = null!;

    /// <summary>
    /// Takes the mesh that the renderer already holds, or gives it a new one, for OnStart to set.
    /// </summary>
    protected override void OnCreate() => mesh = Object.GetOrAdd<MeshRenderer>().Mesh ??= new Mesh();

    protected override void OnStart() => mesh.Set(vertices, triangles);
}
