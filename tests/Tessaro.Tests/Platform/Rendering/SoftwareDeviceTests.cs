/*
 * Draws quads straight on a SoftwareDevice, without a scene or a renderer, and compares the
 * resulting pixels. The first test works out by hand how a tiny texture is sampled when it is
 * moved, flipped or stretched. The second draws the same quads whole and in areas, and requires
 * equal pixels inside the areas.
 */
using System.Runtime.InteropServices;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Rendering.Raster;
using Tessaro.Platform.Rendering.Software;
using Tessaro.Platform.Scenes;

namespace Tessaro.Tests.Platform.Rendering;

public sealed class SoftwareDeviceTests
{
    /// <summary>
    /// Pixels are packed with alpha in the highest byte, then red, green and blue.
    /// </summary>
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
        // The quad shows the middle three texels of the first row: empty, white, empty. Red
        // surrounds them at the sides and below, so a sample that strays outside gives a pixel
        // that is not grey.
        texture.Write(0, 0, 5, 2, MemoryMarshal.AsBytes<uint>([Red, 0, White, 0, Red, Red, Red, Red, Red, Red]), 5 * sizeof(uint));
        var place = new Placement(new Vector2(left, 0), new Vector2(width, 0), Vector2.UnitY);

        // Moved to 1.25, the white texel covers 2.25 to 3.25: three quarters of pixel 2, which is
        // 191, and one quarter of pixel 3, which is 64.
        device.Draw(Color.Black, [new Quad(place, texture, new Rect(0.2f, 0, 0.6f, 0.2f), Vector4.One, new Rect(0, 0, 6, 1))]);

        // The mix is rounded down.
        Assert.All(greys.Zip(device.Pixels.ToArray()), pixel =>
            Assert.Contains(pixel.Second, (uint[])[Grey(pixel.First), Grey(Math.Max(pixel.First, 1) - 1)]));

        static uint Grey(uint level) => Black | (level * 0x010101);
    }

    [Fact]
    public void A_picture_drawn_in_parts_has_in_each_part_the_pixels_of_the_whole()
    {
        var (whole, parts) = (new SoftwareDevice(64, 64), new SoftwareDevice(64, 64));
        using var texture = whole.CreateTexture(16);
        // Each texel has a colour of its own, so a shift by one texel is noticed.
        var texels = Enumerable.Range(0, 256).Select(index => 0xFF000000 | (uint)(index * 0x010305)).ToArray();
        texture.Write(0, 0, 16, 16, MemoryMarshal.AsBytes<uint>(texels), 16 * sizeof(uint));
        var turned = new Placement(new Vector2(30, -4), new Vector2(37.3f, 21.1f), new Vector2(-25.7f, 45.4f));
        var stretched = new Placement(new Vector2(2.6f, 40.2f), new Vector2(57.1f, 0), new Vector2(0, 11.3f));
        // The second and third areas overlap, and the half-tinted quad lies across that overlap,
        // where blending a pixel twice would change it.
        Rect[] areas = [new(5, 7, 20, 30), new(33, 2, 17, 50), new(0, 44, 64, 3)];
        Quad[] quads =
        [
            new(turned, texture, new Rect(0, 0, 1, 1), Vector4.One, new Rect(0, 0, 64, 64)),
            new(stretched, texture, new Rect(0.1f, 0.2f, 0.5f, 0.3f), new Vector4(0.5f), new Rect(0, 0, 64, 64)),
        ];

        whole.Draw(Color.Black, quads);
        parts.Draw(Color.Black, quads, areas);

        var inParts = Enumerable.Range(0, 64 * 64)
            .Where(pixel => areas.Any(area => area.Contains(new Vector2(pixel % 64, pixel / 64) + new Vector2(0.5f))));
        Assert.All(inParts, pixel => Assert.Equal(whole.Pixels[pixel], parts.Pixels[pixel]));
    }
}
