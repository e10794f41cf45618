/*
 * Follows the textures in which the renderer keeps painted sprites: when they are given back, and
 * when their contents are packed closer. A CountingDevice passes the drawing on to a
 * SoftwareDevice and remembers the textures it hands out, so the tests can count them and look for
 * filled rows. Both tests keep a copy of the picture, let many frames pass and require the same
 * pixels afterwards, so saving memory must not change what is seen.
 */
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Rendering.Software;
using Tessaro.Platform.Scenes;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Platform.Rendering;

public sealed class AtlasTests
{
    private static readonly Sprite Square = new(100, 100, painter => painter.Fill(Shape.Box(0, 0, 100, 100), Color.White));

    [Fact]
    public void A_page_that_nothing_has_drawn_from_for_a_while_is_given_back_and_painted_again_when_needed()
    {
        using var run = new EmptyRun();
        var device = new CountingDevice();
        using var renderer = new Renderer(device);
        var square = SceneObject.Create("Square").Add(new SpriteRenderer { Sprite = Square, Color = new Color(1, 0, 0) });
        renderer.Draw();
        // Copied, because the later draws change the device's pixels.
        var shown = device.Pixels.ToArray();

        square.Enabled = false;
        for (var frame = 0; frame < 100; frame++)
        {
            renderer.Draw();
        }

        Assert.Equal(0, device.LiveTextures);

        square.Enabled = true;
        renderer.Draw();

        Assert.Equal(1, device.LiveTextures);
        Assert.Equal(shown, device.Pixels.ToArray());
    }

    /// <summary>
    /// A page's rows stay filled for as long as it shows anything. Once most of them hold what is no longer shown, what
    /// is shown moves to the top, unpainted, and the rows below are given back. Pictures that are drawn again from the
    /// last frame's quads are still shown.
    /// </summary>
    [Theory]
    [InlineData(80, 1, 110)]
    [InlineData(40, 40, 420)]
    public void Pages_mostly_filled_with_what_is_no_longer_shown_are_packed_anew(int drawn, int kept, int mostRows)
    {
        using var run = new EmptyRun();
        var device = new CountingDevice();
        using var renderer = new Renderer(device);
        // Eight squares to a row: index 9 stands at x -1.5 and y -3.5. Each has a sprite of its
        // own, since one shared sprite would not fill the page, and a colour of its own, so that a
        // mix-up after packing shows in the pixels.
        var squares = Enumerable.Range(0, drawn)
            .Select(index => SceneObject.Create($"Square{index}")
                .At(-2.1f + (0.6f * (index % 8)), -4.5f + (index / 8))
                .Add(new SpriteRenderer { Sprite = NewSquare(), Color = new Color(1, index / 100f, 0) }))
            .ToList();
        renderer.Draw();
        // With 40 drawn and 40 kept this loop is empty, so that case checks that a page still in
        // full use keeps its picture.
        foreach (var square in squares.Skip(kept))
        {
            square.Enabled = false;
        }

        renderer.Draw();
        var shown = device.Pixels.ToArray();
        for (var frame = 0; frame < 300; frame++)
        {
            renderer.Draw();
        }

        // Packing has to happen within the one texture, as a second one would be counted even if
        // it were given back.
        Assert.Equal(1, device.CreatedTextures);
        Assert.InRange(device.InkedRows, 1, mostRows);
        Assert.Equal(shown, device.Pixels.ToArray());
    }

    private static Sprite NewSquare() => new(100, 100, painter => painter.Fill(Shape.Box(0, 0, 100, 100), Color.White));

    private sealed class CountingDevice : IRenderDevice
    {
        private readonly SoftwareDevice device = new(540, 960);
        private readonly List<SoftwareTexture> textures = [];

        public Vector2 OutputSize => device.OutputSize;

        public ReadOnlySpan<uint> Pixels => device.Pixels;

        /// <summary>
        /// Nothing is removed from the list, so this includes textures that are already disposed.
        /// </summary>
        public int CreatedTextures => textures.Count;

        public int LiveTextures => textures.Count(IsLive);

        /// <summary>Down to the lowest row of the live textures that holds anything.</summary>
        public int InkedRows => textures.Where(IsLive).Sum(InkedRowsOf);

        public ITexture CreateTexture(int size)
        {
            textures.Add((SoftwareTexture)device.CreateTexture(size));
            return textures[^1];
        }

        public void Draw(Color background, ReadOnlySpan<Quad> quads, ReadOnlySpan<Rect> changed) =>
            device.Draw(background, quads, changed);

        /// <summary>
        /// Searches upwards from the last row and stops at the first with a byte that is not zero.
        /// Ink in rows 0 to 99 gives 100, and an empty texture gives 0.
        /// </summary>
        private static int InkedRowsOf(SoftwareTexture texture)
        {
            var row = new byte[texture.Size * sizeof(uint)];
            for (var y = texture.Size - 1; y >= 0; y--)
            {
                texture.Read(0, y, texture.Size, 1, row, row.Length);
                if (row.AsSpan().IndexOfAnyExcept((byte)0) >= 0)
                {
                    return y + 1;
                }
            }

            return 0;
        }

        /// <summary>
        /// Learns whether the texture is disposed by writing to it and catching the exception. The
        /// write sets the last pixel of the last row to zero, so it adds no ink to the count of
        /// InkedRows.
        /// </summary>
        private static bool IsLive(SoftwareTexture texture)
        {
            try
            {
                texture.Write(texture.Size - 1, texture.Size - 1, 1, 1, new byte[sizeof(uint)], sizeof(uint));
                return true;
            }
            catch (ObjectDisposedException)
            {
                return false;
            }
        }
    }
}
