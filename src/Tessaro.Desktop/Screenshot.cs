/*
 * Draws the current run once, in the constructor, through a software renderer whose target is the
 * bitmap's own memory. The picture is then fixed, to be read by pixel or saved until Dispose.
 */
using SkiaSharp;
using Tessaro.Platform.Rendering;
using static SDL.SDL3;

namespace Tessaro.Desktop;

/// <summary>A picture of the current run, drawn as the window would draw it but with no display.</summary>
public sealed unsafe class Screenshot : IDisposable
{
    /// <summary>
    /// Shared by all instances, so screenshots taken on several threads are drawn one after
    /// another.
    /// </summary>
    private static readonly Lock Drawing = new();

    private readonly SKBitmap bitmap;

    public Screenshot(int width, int height)
    {
        bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        lock (Drawing)
        {
            // The surface borrows the bitmap's pixels, so both must agree on byte order and row
            // length, and the bitmap must outlive it.
            var surface = SDL_CreateSurfaceFrom(width, height, SDL_PIXELFORMAT_BGRA32, bitmap.GetPixels(), bitmap.RowBytes);
            var device = SDL_CreateSoftwareRenderer(surface);
            if (device is null)
            {
                throw new SdlException("Cannot draw a screenshot");
            }

            using (var renderer = new Renderer(new SdlRenderDevice(device)))
            {
                renderer.Draw(isStill: true);
                // SDL queues its drawing; this carries it out into the bitmap before the teardown.
                SDL_FlushRenderer(device);
            }

            SDL_DestroyRenderer(device);
            SDL_DestroySurface(surface);
        }
    }

    public Color this[int x, int y] => Color.Hex((uint)bitmap.GetPixel(x, y));

    public void Save(string pngFile)
    {
        new FileInfo(pngFile).Directory!.Create();
        using var stream = File.Create(pngFile);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose() => bitmap.Dispose();
}
