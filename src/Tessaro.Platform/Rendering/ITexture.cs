namespace Tessaro.Platform.Rendering;

/// <summary>A square of pixels on a render device.</summary>
public interface ITexture : IDisposable
{
    void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels);
}
