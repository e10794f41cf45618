/*
 * Compares single pixels of screenshots with the colours that sorting, blending, meshes, textures,
 * margins and clipping should give there. Each test builds a small scene in an EmptyRun, and all
 * but the last then take a Screenshot, whose indexer is read by column and row from the top left.
 * In a picture of 540 by 960 the world's origin lies at pixel (270, 480). The last test takes no
 * picture and reads the label's measurements instead.
 */
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Rendering.Meshes;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Ui;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Platform.Rendering;

/// <summary>The default camera shows ten units from top to bottom, so in these pictures a unit is 96 pixels.</summary>
public sealed class RenderingTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Sprite Square = new(100, 100, painter => painter.Fill(Shape.Box(0, 0, 100, 100), Color.White));

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, -1, true)]
    [InlineData(0, 0, false)]
    [InlineData(-1, -1, false)]
    public void Sorting_order_decides_what_is_on_top_then_depth_then_the_tree(int redOrder, float redZ, bool isRedOnTop)
    {
        // With equal order and depth, Blue wins because it was created later. In the last case Red
        // is nearer, but its lower order puts it below.
        using var run = new EmptyRun();
        SceneObject.Create("Red").At(0, 0, redZ)
            .Add(new SpriteRenderer { Sprite = Square, Color = Red, SortingOrder = redOrder });
        SceneObject.Create("Blue").Add(new SpriteRenderer { Sprite = Square, Color = Blue });

        using var picture = new Screenshot(540, 960);

        Assert.Equal(isRedOnTop ? Red : Blue, picture[270, 480]);
    }

    [Fact]
    public void Tiles_meet_without_a_seam_or_an_overlap_at_any_size_and_turn()
    {
        using var run = new EmptyRun();
        // About 41.96 pixels, so the edges of the tiles fall between pixels. Fifteen tiles make
        // some 629 pixels, more than the width of the picture.
        const float Pitch = 0.4371f;
        for (var tile = -7; tile <= 7; tile++)
        {
            SceneObject.Create("Tile").At(tile * Pitch, 0).Scaled(Pitch).Turned(90 * tile)
                .Add(new SpriteRenderer { Sprite = Square, Alpha = 0.5f });
        }

        using var picture = new Screenshot(540, 960);

        // Half-transparent white on black gives 0.5. An overlap would give 0.75 and a gap
        // something darker, so the row must have a single colour.
        Assert.Equal(0.5f, Assert.Single(Enumerable.Range(0, 540).Select(x => picture[x, 480]).Distinct()).R, 0.01f);
    }

    [Fact]
    public void The_edges_of_a_turned_mesh_are_smooth_and_its_triangles_leave_no_line()
    {
        using var run = new EmptyRun();
        // The two triangles wind in opposite directions, and both must be filled.
        var mesh = new Mesh().Set([new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0)], [0, 1, 2, 0, 3, 2]);
        SceneObject.Create("Mesh").Turned(10).Add(new MeshRenderer { Mesh = mesh });

        using var picture = new Screenshot(540, 960);

        Assert.All(Enumerable.Range(200, 140), x => Assert.Equal(Color.White, picture[x, 470]));
        // This row crosses the slanting upper edge. A hard edge would give two shades, a smooth
        // one gives several.
        Assert.InRange(Enumerable.Range(240, 60).Select(x => picture[x, 382].R).Distinct().Count(), 5, 20);
    }

    [Fact]
    public void A_texture_repeats_over_the_part_of_a_mesh_that_its_shader_fills()
    {
        using var run = new EmptyRun();
        SceneObject.Create("Mesh").Add(new MeshRenderer
        {
            Mesh = new Mesh().Set([new(-2, -1, 0), new(2, -1, 0), new(0, 3, 0)], [0, 1, 2], [new(0, 0), new(2, 0), new(1, 1)]),
            Texture = new Sprite(2, 1, painter => painter.Fill(Shape.Box(0, 0, 1, 1), Color.White)),
            Shader = (painter, outline, fill) =>
            {
                painter.Fill(outline, Blue);
                fill(outline.Grown(-20));
            },
        });

        using var picture = new Screenshot(540, 960);

        // Across the mesh u is 1 + x / 2. Pixel 222 is x -0.5 and u 0.75, in the empty half of the
        // texture, so the shader's blue shows. Pixel 318 has u 1.25, which repeats as 0.25 and is
        // white. Row 570 is six pixels above the lower edge, outside the shrunken fill.
        Assert.Equal([Blue, Color.White, Blue], [picture[222, 540], picture[318, 540], picture[318, 570]]);
    }

    [Fact]
    public void A_wide_window_gets_margins_and_clipping_cuts_at_the_rectangle()
    {
        using var run = new EmptyRun();
        Renderer.MarginColor = Blue;
        var window = ScreenCanvas.Create(SceneObject.Create("Scene"), "Canvas", 0).Child("Window").Place(0, 0, 2000, 400);
        window.Add<ClipArea>();
        window.Child("Fill").Place(0, 0, 4000, 4000).Add(new Image { Color = Red });

        using var picture = new Screenshot(940, 960);

        // The scene is 540 pixels wide, which leaves (940 - 540) / 2 = 200 on each side. A canvas
        // unit is half a pixel, so the window of 400 units reaches from row 380 to 580.
        Assert.Equal([Blue, Red, Red, Blue], [picture[199, 480], picture[200, 480], picture[470, 380], picture[470, 379]]);
    }

    [Theory]
    [InlineData("Short", false, false)]
    [InlineData("Several words that need two lines", true, false)]
    [InlineData("Several words that need two lines", false, true)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", true, true)]
    public void A_text_wraps_or_shrinks_to_fit_its_box(string text, bool wraps, bool shrinks)
    {
        using var run = new EmptyRun();
        var label = SceneObject.Create("Label").Place(0, 0, 440, 120)
            .Add(new Label { Text = text, Style = new TextStyle(40, Wraps: wraps) });

        // The long single word has no place to wrap, so it shrinks even where wrapping is on.
        Assert.Equal(shrinks, label.FittedSize < 40);
        Assert.Equal(label.TextBounds.Size.X, label.TextBounds.Intersect(label.Object.LocalRect).Size.X, 2);
    }
}
