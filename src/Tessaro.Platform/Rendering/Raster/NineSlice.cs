using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering.Raster;

/// <summary>The nine parts of a raster, and where each lies in the area that the sprite is stretched over.</summary>
internal readonly struct NineSlice
{
    private readonly Vector2 rasterSize;
    private readonly Vector2 areaSize;
    private readonly Vector2 stretch;
    private readonly Vector2 middle;
    private readonly Vector2 near;
    private readonly Vector2 far;

    /// <param name="stretch">Output pixels for each pixel of the raster's borders.</param>
    public NineSlice(Sprite sprite, Border border, Vector2 rasterSize, Vector2 areaSize, Vector2 stretch)
    {
        this.rasterSize = rasterSize;
        this.areaSize = areaSize;
        this.stretch = stretch;
        middle = Middle(sprite, border, rasterSize);
        near = Vector2.Round(border.TopLeft * rasterSize / sprite.Size);
        var room = Vector2.Truncate(areaSize / stretch) - near;
        far = Vector2.Min(Vector2.Round(border.BottomRight * rasterSize / sprite.Size), room);
    }

    /// <summary>The pixel of a raster that lies midway between the borders.</summary>
    public static Vector2 Middle(Sprite sprite, Border border, Vector2 rasterSize) =>
        Vector2.Truncate((border.TopLeft + sprite.Size - border.BottomRight) / 2 * rasterSize / sprite.Size);

    /// <summary>A part in pixels of the raster. Between the borders that is one pixel, which gets stretched.</summary>
    public Rect Source(int column, int row)
    {
        ReadOnlySpan<Vector2> starts = [Vector2.Zero, middle, rasterSize - far];
        ReadOnlySpan<Vector2> sizes = [near, Vector2.One, far];
        return new Rect(starts[column].X, starts[row].Y, sizes[column].X, sizes[row].Y);
    }

    /// <summary>A part in shares of the area.</summary>
    public Rect Target(int column, int row)
    {
        ReadOnlySpan<Vector2> lines =
            [Vector2.Zero, near * stretch / areaSize, Vector2.One - (far * stretch / areaSize), Vector2.One];
        return Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }
}
