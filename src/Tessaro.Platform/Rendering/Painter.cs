using System.Collections.Concurrent;
using SkiaSharp;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering;

/// <summary>
/// Paints a sprite's picture, in the sprite's own pixels from its top left, with y down. It keeps its brushes and font
/// from one call to the next, so that painting makes no garbage.
/// </summary>
public sealed class Painter : IDisposable
{
    private static readonly ConcurrentDictionary<float, SKMaskFilter> Blurs = [];
    private static readonly ConcurrentDictionary<Color, SKColorFilter> Tints = [];

    private readonly SKPaint brush = new();
    private readonly SKPaint layer = new();
    private readonly SKFont font = Fonts.Create(Typeface.OpenSans, FontWeight.ExtraBold, 1);

    internal Painter(SKCanvas canvas) => Canvas = canvas;

    internal SKCanvas Canvas { get; }

    /// <param name="blur">Softens the edge over about this distance each way, as for a glow or a shadow.</param>
    public void Fill(Shape shape, Color color, float blur = 0)
    {
        var fill = Brush(color);
        fill.MaskFilter = blur > 0 ? Blurs.GetOrAdd(blur, static blur => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2)) : null;
        Canvas.DrawPath(shape.Path, fill);
    }

    /// <summary>Fills with a gradient from the shape's top to its bottom.</summary>
    public void Fill(Shape shape, Color top, Color bottom)
    {
        var bounds = shape.Path.Bounds;
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        var fill = Brush(Color.White);
        fill.Shader = gradient;
        Canvas.DrawPath(shape.Path, fill);
        fill.Shader = null;
    }

    /// <summary>Draws along the outline, with round ends and joins.</summary>
    public void Stroke(Shape shape, float width, Color color)
    {
        var pen = Brush(color);
        pen.IsStroke = true;
        pen.StrokeWidth = width;
        pen.StrokeCap = SKStrokeCap.Round;
        pen.StrokeJoin = SKStrokeJoin.Round;
        Canvas.DrawPath(shape.Path, pen);
    }

    /// <summary>Writes one line whose capitals and digits are centred on a point.</summary>
    public void Write(string text, Vector2 center, float size, Color color, FontWeight weight = FontWeight.ExtraBold, Typeface? typeface = null)
    {
        font.Typeface = Fonts.Get(typeface ?? Typeface.OpenSans, weight);
        font.Size = size;
        Canvas.DrawText(text, center.X, center.Y + (Fonts.CapHeight * size / 2), SKTextAlign.Center, font, Brush(color));
    }

    /// <summary>Writes glyphs that were laid out ahead, from a point on their baseline.</summary>
    internal void Write(SKTextBlob? glyphs, Vector2 origin, Color color)
    {
        if (glyphs is not null)
        {
            Canvas.DrawText(glyphs, origin.X, origin.Y, Brush(color));
        }
    }

    /// <summary>Paints another sprite, stretched over an area and multiplied by a tint.</summary>
    public void Draw(Sprite sprite, Rect area, Color? tint = null)
    {
        layer.ColorFilter = Tints.GetOrAdd(tint ?? Color.White, static tint => SKColorFilter.CreateBlendMode(ToSkia(tint), SKBlendMode.Modulate));
        Canvas.SaveLayer(layer);
        var toArea = Matrix3x2.CreateScale(area.Size / sprite.Size) * Matrix3x2.CreateTranslation(area.Min);
        Transformed(toArea, (Painter: this, Sprite: sprite), static call => call.Sprite.Paint(call.Painter));
        Canvas.Restore();
    }

    public void Clipped(Shape shape, Action paint)
    {
        Canvas.Save();
        Canvas.ClipPath(shape.Path, antialias: true);
        paint();
        Canvas.Restore();
    }

    public void Transformed(Matrix3x2 matrix, Action paint) => Transformed(matrix, paint, static paint => paint());

    /// <summary>Paints through a matrix, handing the painting its state so that it need capture nothing.</summary>
    public void Transformed<T>(Matrix3x2 matrix, T state, Action<T> paint)
    {
        Canvas.Save();
        Canvas.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        paint(state);
        Canvas.Restore();
    }

    public void Dispose()
    {
        brush.Dispose();
        layer.Dispose();
        font.Dispose();
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private SKPaint Brush(Color color)
    {
        brush.Reset();
        brush.Color = ToSkia(color);
        brush.IsAntialias = true;
        return brush;
    }
}
