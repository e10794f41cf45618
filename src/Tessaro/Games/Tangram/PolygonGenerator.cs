using Tessaro.Games.Tangram.Geometry;
using Tessaro.Platform.Physics;
using Tessaro.Platform.Rendering.Meshes;

namespace Tessaro.Games.Tangram;

/// <summary>Gives a piece its mesh, and a collider of the same shape.</summary>
public sealed class PolygonGenerator(MeshRenderer face) : Component
{
    /// <param name="vecs">The closed outline, in cells.</param>
    /// <param name="startPos_">The solution cell: on it, the piece's texture continues that of its neighbours.</param>
    public void genMesh(IReadOnlyList<Vector2> vecs, Vector2 startPos_)
    {
        var data = GameDataTangram.instance;
        Vector2[] corners = [.. vecs.SkipLast(1)];
        var vertices = Array.ConvertAll(corners, corner => corner * data.CellSize);
        var uvs = Array.ConvertAll(corners, corner => (corner + startPos_) / data.GridSize * data.uvZoom);

        // Cut in cells, where corners on one line are exactly on it: scaling would round them apart.
        var triangles = new Triangulator(corners).Triangulate();

        face.Mesh = new Mesh().Set(Array.ConvertAll(vertices, vertex => vertex.WithZ()), triangles, uvs);
        Object.Add<MeshCollider>().SetMesh(vertices, triangles);
    }
}
