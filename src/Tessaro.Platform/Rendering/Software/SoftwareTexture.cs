using System.Runtime.InteropServices;

namespace Tessaro.Platform.Rendering.Software;

internal sealed class SoftwareTexture(int size) : ITexture
{
    public int Size => size;

    /// <summary>Row by row, with room after the last, so that every texel has a neighbour to its right and below.</summary>
    public uint[] Texels { get; } = new uint[(size * size) + size + 1];

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var given = MemoryMarshal.Cast<byte, uint>(pixels);
        for (var row = 0; row < height; row++)
        {
            given.Slice(row * width, width).CopyTo(Texels.AsSpan(((y + row) * size) + x));
        }
    }

    public void Dispose()
    {
    }
}
