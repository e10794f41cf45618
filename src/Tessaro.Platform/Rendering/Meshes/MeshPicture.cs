/*
 * Flattens a mesh into one point per index, in picture units with y down, and returns a sprite
 * whose callback paints them. Lines are stroked; triangles are filled as one merged outline,
 * directly or through the shader, which receives the same fill to call on parts of its choosing.
 * The points are copied out before the callback exists, so painting does not read the mesh's
 * vertices again.
 */
using SkiaSharp;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering.Meshes;

/// <summary>Turns a mesh into the sprite that shows it.</summary>
internal static class MeshPicture
{
    private const float PixelsPerUnit = 100;
    private const int TextureSize = 256;

    public static Sprite Of(Mesh mesh, Rect area, Sprite? texture, MeshShader? shader, float lineWidth)
    {
        var indices = mesh.IsLines ? mesh.Indices : BackFacesFirst(mesh);
        Vector2[] points = [.. indices.Select(index => ToPicture(mesh.Vertices[index]))];
        // Expanded by the same indices as the points, so that entry n of both arrays is the same
        // corner.
        Vector2[] uvs = mesh.Uvs.Count == 0 ? [] : [.. indices.Select(index => mesh.Uvs[index])];
        return new Sprite(area.Width * PixelsPerUnit, area.Height * PixelsPerUnit, painter =>
        {
            if (mesh.IsLines)
            {
                painter.Stroke(Shape.Polygons(points.Chunk(2)), lineWidth * PixelsPerUnit, Color.White);
            }
            else if (shader is null)
            {
                Fill(painter, Outline(points));
            }
            else
            {
                shader(painter, Outline(points), part => Fill(painter, part));
            }
        });

        void Fill(Painter painter, Shape part)
        {
            if (texture is null || uvs.Length == 0)
            {
                painter.Fill(part, Color.White);
            }
            else
            {
                // The texture is drawn over all the triangles, and the clip keeps only the part
                // asked for.
                painter.Clipped(part, () => PaintTextured(painter, points, uvs, texture));
            }
        }

        Vector2 ToPicture(Vector3 vertex) => new Vector2(vertex.X - area.X, area.Max.Y - vertex.Y) * PixelsPerUnit;
    }

    /// <summary>A triangle that runs clockwise faces the camera, and covers its twin in a double-sided mesh.</summary>
    private static int[] BackFacesFirst(Mesh mesh)
    {
        // False sorts before true, so front faces are painted last; the sort is stable and keeps
        // mesh order within each group.
        return [.. mesh.Indices.Chunk(3).OrderBy(FacesCamera).SelectMany(corners => corners)];

        // With y up, corners (0,0), (0,1), (1,0) give Z = -1 and face the camera.
        bool FacesCamera(int[] corners) => Vector3.Cross(Edge(corners[0], corners[1]), Edge(corners[0], corners[2])).Z < 0;

        Vector3 Edge(int from, int to) => mesh.Vertices[to] - mesh.Vertices[from];
    }

    /// <summary>
    /// Triangles with a negative cross product are reversed, so front and back faces enter the
    /// merge with one winding.
    /// </summary>
    private static Shape Outline(Vector2[] points) => Shape.Polygons(
        points.Chunk(3).Select(corners => Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0]) < 0
            ? Enumerable.Reverse(corners)
            : corners)).Merged();

    private static void PaintTextured(Painter painter, Vector2[] points, Vector2[] uvs, Sprite texture)
    {
        using var surface = SKSurface.Create(new SKImageInfo(TextureSize, TextureSize));
        using (var textured = new Painter(surface.Canvas))
        {
            textured.Draw(texture, new Rect(0, 0, TextureSize, TextureSize));
        }

        using var image = surface.Snapshot();

        // A texture that is shown only once is clamped, so that its opposite edge does not bleed in.
        var tiling = Array.TrueForAll(uvs, new Rect(0, 0, 1, 1).Contains) ? SKShaderTileMode.Clamp : SKShaderTileMode.Repeat;
        using var shader = image.ToShader(tiling, tiling, new SKSamplingOptions(SKFilterMode.Linear));
        using var brush = new SKPaint { Shader = shader };
        painter.Canvas.DrawVertices(
            SKVertexMode.Triangles,
            Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)),
            Array.ConvertAll(uvs, uv => new SKPoint(uv.X * TextureSize, (1 - uv.Y) * TextureSize)),
            null,
            brush);
    }
}
