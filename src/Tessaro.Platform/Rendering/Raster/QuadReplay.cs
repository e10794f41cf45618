using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering.Raster;

/// <summary>What one graphic drew in the last frame, so that a graphic at rest can hand on its quads instead of making them anew.</summary>
internal struct QuadReplay
{
    public QuadWriter? Writer;
    public long Frame;
    public DrawCall Call;
    public int First;
    public int Count;

    /// <summary>What the quads show of the atlas, which is in use for as long as they are drawn again; none for a wash.</summary>
    public RasterKey Raster;

    /// <summary>Everything that decides the quads of a call, but for the atlas, which says itself when it has changed.</summary>
    public readonly record struct DrawCall(Sprite Sprite, Placement Place, Vector2 AreaSize, Color Tint, DrawStyle Style, Rect Clip)
    {
        public bool Matches(in DrawCall other) =>
            Sprite == other.Sprite && Place == other.Place && AreaSize == other.AreaSize && Tint == other.Tint
            && Style == other.Style && Clip == other.Clip;
    }
}
