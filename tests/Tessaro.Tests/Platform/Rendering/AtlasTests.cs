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

    private sealed class CountingDevice : IRenderDevice
    {
        private readonly SoftwareDevice device = new(540, 960);
        private readonly List<SoftwareTexture> textures = [];

        public Vector2 OutputSize => device.OutputSize;

        public ReadOnlySpan<uint> Pixels => device.Pixels;

        public int LiveTextures => textures.Count(IsLive);

        public ITexture CreateTexture(int size)
        {
            textures.Add((SoftwareTexture)device.CreateTexture(size));
            return textures[^1];
        }

        public void Draw(Color background, ReadOnlySpan<Quad> quads, ReadOnlySpan<Rect> changed) =>
            device.Draw(background, quads, changed);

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
