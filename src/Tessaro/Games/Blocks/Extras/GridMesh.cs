using Tessaro.Platform.Rendering.Meshes;

namespace Tessaro.Games.Blocks.Extras;

/// <summary>Shows a grid of white lines in the plane y = 0, which the camera sees edge on.</summary>
public sealed class GridMesh : Component
{
    /// <summary>The number of lines in each direction.</summary>
    public int GridSize { get; init; }

    protected override void OnCreate()
    {
        Vector3[] vertices = [.. Enumerable.Range(0, Math.Max(GridSize, 0)).SelectMany(EndsOfLines)];
        var renderer = Object.GetOrAdd<MeshRenderer>();
        renderer.Mesh = new Mesh { IsLines = true }.Set(vertices, [.. Enumerable.Range(0, vertices.Length)]);
        renderer.Texture = null;
        renderer.Color = Color.White;
    }

    private Vector3[] EndsOfLines(int i) => [new(i, 0, 0), new(i, 0, GridSize), new(0, 0, i), new(GridSize, 0, i)];
}
