using System.Runtime.InteropServices;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Rendering.Raster;
using Tessaro.Platform.Rendering.Software;
using Tessaro.Platform.Scenes;

namespace Tessaro.Tests.Platform.Rendering;

public sealed class SoftwareDeviceTests
{
    private const uint Black = 0xFF000000;
    private const uint White = 0xFFFFFFFF;
    private const uint Red = 0xFFFF0000;

    [Theory]
    [InlineData(1, 3, new uint[] { 0, 0, 255, 0, 0, 0 })]
    [InlineData(1.25f, 3, new uint[] { 0, 0, 191, 64, 0, 0 })]
    [InlineData(4, -3, new uint[] { 0, 0, 255, 0, 0, 0 })]
    [InlineData(0, 6, new uint[] { 0, 64, 191, 191, 64, 0 })]
    [InlineData(-1, 3, new uint[] { 255, 0, 0, 0, 0, 0 })]
    public void A_picture_that_is_moved_flipped_or_stretched_is_smooth_and_shows_nothing_of_its_neighbours(
        float left, float width, uint[] greys)
    {
        var device = new SoftwareDevice(6, 1);
        using var texture = device.CreateTexture(5);
        texture.Write(0, 0, 5, 2, MemoryMarshal.AsBytes<uint>([Red, 0, White, 0, Red, Red, Red, Red, Red, Red]));
        var place = new Placement(new Vector2(left, 0), new Vector2(width, 0), Vector2.UnitY);

        device.Draw(Color.Black, [new Quad(place, texture, new Rect(0.2f, 0, 0.6f, 0.2f), Vector4.One, new Rect(0, 0, 6, 1))]);

        // The mix is rounded down.
        Assert.All(greys.Zip(device.Pixels.ToArray()), pixel =>
            Assert.Contains(pixel.Second, (uint[])[Grey(pixel.First), Grey(Math.Max(pixel.First, 1) - 1)]));

        static uint Grey(uint level) => Black | (level * 0x010101);
    }
}
