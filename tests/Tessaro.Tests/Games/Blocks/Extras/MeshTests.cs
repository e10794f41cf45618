/*
 * Checks generated meshes in two ways: by their vertices and indices after a frame, and by the
 * pixels they leave in a screenshot. The first test changes one rounded square's settings between
 * two steps and reads the same mesh object again. The second passes several shapes to AssertDrawn,
 * which draws each one alone and samples a point inside and a point outside it.
 */
using SkiaSharp;
using Tessaro.Games.Blocks.Extras;
using Tessaro.Platform;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Rendering.Meshes;
using Tessaro.Platform.Scenes;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Games.Blocks.Extras;

public sealed class MeshTests
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void A_rounded_square_follows_its_settings_from_frame_to_frame()
    {
        using var game = HeadlessGame.Start();
        var square = SceneObject.Create("Square").Add<MeshSquareRounded>();
        var mesh = square.m_Mesh;

        game.Step();
        // One centre and 32 rim vertices, 8 for each corner, make a fan of 32 triangles.
        Assert.Equal((33, 32 * 3), (mesh.Vertices.Count, mesh.Indices.Count));
        Assert.Equal([Vector3.Zero, new(-0.475f, 0.2375f, 0)], mesh.Vertices.Take(2));
        // Vertex 8 ends the first corner's arc, which began at vertex 1; its radius is 0.475 -
        // 0.2375 = 0.2375.
        Assert.Equal(new Vector3(-0.2375f, 0.475f, 0), mesh.Vertices[8]);

        square.CornerVertexCount = 1;
        square.DoubleSided = true;
        square.UsePercentage = false;
        square.Scale = 1;
        square.RoundEdges = 0;
        square.RoundTopLeft = 6;
        square.RoundTopRight = 2;
        square.rect = new Rect(0, 0, 4, 10);
        game.Step();
        // Each of the two faces has a centre, 8 rim vertices and 8 triangles: 2 * 9 = 18 and 2 * 8
        // = 16.
        Assert.Equal((18, 16 * 3), (mesh.Vertices.Count, mesh.Indices.Count));
        // Radii 6 and 2 need 8 units on a top edge of 4, so both are halved to 3 and 1. The left
        // arc then ends at (3, 10), just where the right one begins.
        Assert.Equal([new(0, 7, 0), new(3, 10, 0), new(3, 10, 0), new Vector3(4, 9, 0)], mesh.Vertices.Skip(1).Take(4));
        // The back face runs round the rim in reverse, so its last vertex, 17, lies on the front's
        // first. The final triangle closes its fan from centre 9 to 17 and back to 10.
        Assert.Equal((mesh.Vertices[1], Vector3.UnitZ), (mesh.Vertices[17], mesh.Normals[17]));
        Assert.Equal([9, 17, 10], mesh.Indices.TakeLast(3));
    }

    [Fact]
    public void Each_mesh_is_drawn_where_it_lies_and_a_back_face_is_hidden_by_its_front()
    {
        using var game = HeadlessGame.Start();
        var redLeftHalf = new Sprite(2, 1, painter =>
        {
            painter.Fill(Shape.Box(0, 0, 2, 1), Color.White);
            painter.Fill(Shape.Box(0, 0, 1, 1), Red);
        });

        AssertDrawn(game, new MeshSquare(), inside: new(0.45f, 0.45f), outside: new(0.55f, 0));
        AssertDrawn(game, new MeshSquareRounded(), inside: new(0.45f, 0), outside: new(0.45f, 0.45f));
        AssertDrawn(game, new MeshTriangle(), inside: new(0.4f, 0.6f), outside: new(0.6f, 0.4f));
        AssertDrawn(game, new GridMesh { GridSize = 2 }, inside: new(1.5f, 0), outside: new(1, 0.2f));

        // The half-red texture tells the faces apart: red on the left and another colour on the
        // right mean that the front is showing.
        var twoFaced = new MeshSquareRounded { DoubleSided = true, FlipBackFaceUV = true };
        AssertDrawn(game, twoFaced, inside: new(-0.3f, 0), outside: new(0.3f, 0), redLeftHalf);
    }

    private static void AssertDrawn(HeadlessGame game, Component shape, Vector2 inside, Vector2 outside, Sprite? texture = null)
    {
        var holder = SceneObject.Create("Mesh");
        holder.Add(shape);
        game.Step();
        var renderer = holder.Get<MeshRenderer>();
        // The highest sorting order keeps other things on screen from covering the sampled points.
        renderer.SortingOrder = int.MaxValue;
        renderer.Texture = texture;
        // A texture is drawn with a white tint so that its own colours reach the picture
        // unchanged.
        renderer.Color = texture is null ? Red : Color.White;

        var file = Path.Combine(game.DataFolder, "mesh.png");
        game.SaveScreenshot(file, Screen.Width);
        holder.DestroyNow();

        using var picture = SKBitmap.Decode(file);
        Assert.Equal(SKColors.Red, ColorAt(Camera.WorldToScreen(inside)));
        Assert.NotEqual(SKColors.Red, ColorAt(Camera.WorldToScreen(outside)));

        SKColor ColorAt(Vector2 point) => picture.GetPixel((int)point.X, (int)point.Y);
    }
}
