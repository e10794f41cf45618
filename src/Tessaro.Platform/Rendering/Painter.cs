using SkiaSharp;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering;

/// <summary>Paints a sprite's picture, in the sprite's own pixels from its top left, with y down.</summary>
public sealed class Painter
{
    internal Painter(SKCanvas canvas) => Canvas = canvas;

    internal SKCanvas Canvas { get; }

    /// <param name="blur">Softens the edge over about this distance each way, as for a glow or a shadow.</param>
    public void Fill(Shape shape, Color color, float blur = 0)
    {
        using var brush = Brush(color);
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2) : null;
        brush.MaskFilter = softness;
        Canvas.DrawPath(shape.Path, brush);
    }

    /// <summary>Fills with a gradient from the shape's top to its bottom.</summary>
    public void Fill(Shape shape, Color top, Color bottom)
    {
        var bounds = shape.Path.Bounds;
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        using var brush = Brush(Color.White);
        brush.Shader = gradient;
        Canvas.DrawPath(shape.Path, brush);
    }

    /// <summary>Draws along the outline, with round ends and joins.</summary>
    public void Stroke(Shape shape, float width, Color color)
    {
        using var pen = Brush(color);
        pen.IsStroke = true;
        pen.StrokeWidth = width;
        pen.StrokeCap = SKStrokeCap.Round;
        pen.StrokeJoin = SKStrokeJoin.Round;
        Canvas.DrawPath(shape.Path, pen);
    }

    /// <summary>Writes one line whose capitals and digits are centred on a point.</summary>
    public void Write(string text, Vector2 center, float size, Color color, FontWeight weight = FontWeight.ExtraBold, Typeface? typeface = null)
    {
        using var font = Fonts.Create(typeface ?? Typeface.OpenSans, weight, size);
        using var brush = Brush(color);
        Canvas.DrawText(text, center.X, center.Y + (Fonts.CapHeight * size / 2), SKTextAlign.Center, font, brush);
    }

    /// <summary>Paints another sprite, stretched over an area and multiplied by a tint.</summary>
    public void Draw(Sprite sprite, Rect area, Color? tint = null)
    {
        using var filter = SKColorFilter.CreateBlendMode(ToSkia(tint ?? Color.White), SKBlendMode.Modulate);
        using var layer = new SKPaint { ColorFilter = filter };
        Canvas.SaveLayer(layer);
        var toArea = Matrix3x2.CreateScale(area.Size / sprite.Size) * Matrix3x2.CreateTranslation(area.Min);
        Transformed(toArea, () => sprite.Paint(this));
        Canvas.Restore();
    }

    public void Clipped(Shape shape, Action paint)
    {
        Canvas.Save();
        Canvas.ClipPath(shape.Path, antialias: true);
        paint();
        Canvas.Restore();
    }

    public void Transformed(Matrix3x2 matrix, Action paint)
    {
        Canvas.Save();
        Canvas.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        paint();
        Canvas.Restore();
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKPaint Brush(Color color) => new() { Color = ToSkia(color), IsAntialias = true };
}
