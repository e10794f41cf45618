namespace Tessaro.Platform.Rendering;

/// <summary>What a host draws with. All pixels are four bytes, blue first, with premultiplied alpha.</summary>
public interface IRenderDevice
{
    /// <summary>In real pixels.</summary>
    Vector2 OutputSize { get; }

    ITexture CreateTexture(int size);

    /// <summary>Draws a whole frame: the quads, back to front, over a plain background.</summary>
    void Draw(Color background, ReadOnlySpan<Quad> quads);
}
