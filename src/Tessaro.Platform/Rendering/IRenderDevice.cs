using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering;

/// <summary>What a host draws with. All pixels are four bytes, blue first, with premultiplied alpha.</summary>
public interface IRenderDevice
{
    /// <summary>In real pixels.</summary>
    Vector2 OutputSize { get; }

    ITexture CreateTexture(int size);

    /// <summary>Draws a frame: the quads, back to front, over a plain background.</summary>
    /// <param name="changed">
    /// Whole pixels, the only ones that differ from the last frame. A device that keeps its last picture may draw just these;
    /// any other draws everything.
    /// </param>
    void Draw(Color background, ReadOnlySpan<Quad> quads, ReadOnlySpan<Rect> changed);
}
