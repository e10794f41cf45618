using SkiaSharp;

namespace Tessaro.Platform.Rendering.Raster;

/// <summary>
/// A canvas on which a raster is painted in the top left corner before it goes to its page. It is kept from raster to
/// raster and only grows, in steps, so that painting makes no garbage once it has seen the largest of the first rasters.
/// </summary>
internal sealed class Easel : IDisposable
{
    private const int LeastSide = 128;

    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private Painter? painter;
    private Matrix3x2 toPixels;
    private Sprite? sprite;

    /// <summary>What <see cref="Paint"/> painted last, row by row.</summary>
    public ReadOnlySpan<byte> Pixels => bitmap is null ? default : bitmap.GetPixelSpan();

    /// <summary>The bytes from one row of <see cref="Pixels"/> to the next.</summary>
    public int RowBytes => bitmap?.RowBytes ?? 0;

    /// <summary>Paints a sprite through a matrix, clipped to a rectangle of pixels inside a clear rim.</summary>
    public void Paint(Sprite picture, in Matrix3x2 matrix, int width, int height, int rim)
    {
        Prepare(width, height);
        var saved = canvas!.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear();
        canvas.ClipRect(SKRect.Create(rim, rim, width - (2 * rim), height - (2 * rim)));
        (sprite, toPixels) = (picture, matrix);
        Log.Guard(this, static easel => easel.painter!.Transformed(easel.toPixels, easel, static easel => easel.sprite!.Paint(easel.painter!)));
        sprite = null;

        // A picture that failed may have left its own saves behind.
        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        painter?.Dispose();
        canvas?.Dispose();
        bitmap?.Dispose();
        (painter, canvas, bitmap) = (null, null, null);
    }

    private void Prepare(int width, int height)
    {
        if (bitmap is { } current && current.Width >= width && current.Height >= height)
        {
            return;
        }

        var columns = Math.Max(bitmap?.Width ?? 0, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(width, LeastSide)));
        var rows = Math.Max(bitmap?.Height ?? 0, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(height, LeastSide)));
        Dispose();
        bitmap = new SKBitmap(columns, rows, SKColorType.Bgra8888, SKAlphaType.Premul);
        canvas = new SKCanvas(bitmap);
        painter = new Painter(canvas);
    }
}
