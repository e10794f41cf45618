/*
 * Renders a single frame in the constructor and copies it into a bitmap, which reading a pixel and
 * saving both use afterwards. The renderer is gone by then, so later changes to the run do not
 * show.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Tessaro.Platform.Rendering.Software;

namespace Tessaro.Platform.Rendering;

/// <summary>A picture of the current run, drawn as the window would draw it but with no display.</summary>
public sealed class Screenshot : IDisposable
{
    private readonly SKBitmap bitmap;

    public Screenshot(int width, int height)
    {
        var device = new SoftwareDevice(width, height);
        using var renderer = new Renderer(device);
        renderer.Draw(isStill: true);

        bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        // Bytes are copied unconverted, so the device's must already run blue, green, red, alpha.
        MemoryMarshal.AsBytes(device.Pixels).CopyTo(bitmap.GetPixelSpan());
    }

    public Color this[int x, int y] => Color.Hex((uint)bitmap.GetPixel(x, y));

    public void Save(string pngFile)
    {
        // File.Create makes no missing folders, though it overwrites an existing file.
        new FileInfo(pngFile).Directory!.Create();
        using var stream = File.Create(pngFile);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose() => bitmap.Dispose();
}
