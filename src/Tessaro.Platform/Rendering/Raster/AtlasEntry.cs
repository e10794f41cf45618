using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering.Raster;

/// <summary>A painted raster.</summary>
/// <param name="Bounds">The pixels that it covers around the picture's corner, with a clear rim.</param>
/// <param name="Location">The top left of those pixels on the page.</param>
/// <param name="Middle">The premultiplied colour between a nine-slice sprite's borders.</param>
/// <param name="Ink">The part of the bounds that shows anything, with a clear rim. Only this is blended.</param>
/// <param name="LastUsedFrame">Kept up to date in the atlas's own copy.</param>
internal readonly record struct AtlasEntry(AtlasPage Page, Rect Bounds, Vector2 Location, Vector4 Middle, Rect Ink, long LastUsedFrame)
{
    /// <summary>Texture coordinates for pixels counted from the picture's corner.</summary>
    public Rect Source(Rect pixels) =>
        Rect.Between((pixels.Min - Bounds.Min + Location) / Page.Size, (pixels.Max - Bounds.Min + Location) / Page.Size);
}
