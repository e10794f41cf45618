using System.Collections.Concurrent;
using SkiaSharp;
using Tessaro.Platform.Resources;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering;

/// <summary>
/// A vector picture, painted afresh for each size at which it is seen. A sprite never changes, so it can be kept in a
/// static field; keep it somewhere, because each new one takes room in the atlas.
/// </summary>
public sealed class Sprite(float width, float height, Action<Painter> paint)
{
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = [];

    /// <summary>A plain white rectangle.</summary>
    public static Sprite Solid { get; } = Gradient(Color.White, Color.White);

    /// <summary>In the sprite's own pixels.</summary>
    public Vector2 Size => new(width, height);

    /// <summary>The point that lies on a renderer's origin, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>Makes this a nine-slice sprite.</summary>
    public Border? Border { get; init; }

    /// <summary>The rectangle that it covers in the world, around its pivot.</summary>
    public Rect Bounds => Rect.Between(-Pivot * Size / PixelsPerUnit, (Vector2.One - Pivot) * Size / PixelsPerUnit);

    /// <summary>Set for a rectangle of plain colour, which needs no texture.</summary>
    internal (Color Top, Color Bottom)? Wash { get; private init; }

    /// <summary>The picture content/art/PATH.svg.</summary>
    public static Sprite Load(string path) =>
        Loaded.GetOrAdd(path, static path => SvgFile.Read(ContentFolder.PathOf($"art/{path}.svg")));

    /// <summary>A rectangle that shades from top to bottom.</summary>
    public static Sprite Gradient(Color top, Color bottom) =>
        new(100, 100, painter => painter.Fill(Shape.Box(0, 0, 100, 100), top, bottom)) { Wash = (top, bottom) };

    /// <summary>The picture at a size: four bytes a pixel, blue first, not premultiplied.</summary>
    public byte[] ToPixels(int columns, int rows)
    {
        using var bitmap = new SKBitmap(columns, rows, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        using var painter = new Painter(canvas);
        painter.Draw(this, new Rect(0, 0, columns, rows));
        return bitmap.Bytes;
    }

    internal void Paint(Painter painter) => paint(painter);
}
