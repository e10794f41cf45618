using Tessaro.Platform.Rendering.Raster;

namespace Tessaro.Platform.Rendering.Meshes;

/// <summary>Draws a mesh, in its colour alone or textured. Its outline is painted like a sprite's, so it is smooth.</summary>
public sealed class MeshRenderer : Graphic
{
    private (Mesh Mesh, int Version, Sprite? Texture, MeshShader? Shader, float LineWidth) painted;
    private Sprite? picture;
    private RasterMemo memo;

    public Mesh? Mesh { get; set; }

    /// <summary>Used when the mesh has texture coordinates. It repeats where they go beyond 0 to 1.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>Without one, the whole outline is filled.</summary>
    public MeshShader? Shader { get; set; }

    /// <summary>The width of a line mesh's segments, in local units.</summary>
    public float LineWidth { get; set; } = 0.03f;

    protected internal override void Draw(DrawContext context)
    {
        if (Mesh is not { Indices.Count: > 0 })
        {
            return;
        }

        var area = Mesh.Bounds.Grow(Mesh.IsLines ? LineWidth : 0);
        if (picture is null || painted != (Mesh, Mesh.Version, Texture, Shader, LineWidth))
        {
            painted = (Mesh, Mesh.Version, Texture, Shader, LineWidth);
            picture = MeshPicture.Of(Mesh, area, Texture, Shader, LineWidth);
        }

        context.Draw(picture, area, Object.LocalToWorld, Color, ref memo, new DrawStyle(MeetsNeighbours: true));
    }
}
