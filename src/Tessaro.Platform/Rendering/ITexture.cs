namespace Tessaro.Platform.Rendering;

/// <summary>A square of pixels on a render device.</summary>
public interface ITexture : IDisposable
{
    /// <param name="rowBytes">From the start of one row of <paramref name="pixels"/> to the next.</param>
    void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels, int rowBytes);
}
