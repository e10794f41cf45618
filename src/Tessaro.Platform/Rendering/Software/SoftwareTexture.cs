using System.Runtime.InteropServices;

namespace Tessaro.Platform.Rendering.Software;

/// <summary>Texels outside the managed heap. A page of the atlas takes room only as far as it is filled.</summary>
internal sealed unsafe class SoftwareTexture : ISystemTexture
{
    private uint* texels;

    public SoftwareTexture(int size)
    {
        Size = size;
        Length = (size * size) + size + 1;
        texels = (uint*)SystemPages.Allocate(Bytes);
    }

    ~SoftwareTexture() => Free();

    public int Size { get; }

    /// <summary>Row by row, with room after the last, so that every texel has a neighbour to its right and below.</summary>
    public uint* Texels => texels is not null ? texels : throw new ObjectDisposedException(nameof(SoftwareTexture));

    public int Length { get; }

    private nuint Bytes => (nuint)Length * sizeof(uint);

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels, int rowBytes)
    {
        var all = new Span<uint>(Texels, Length);
        for (var row = 0; row < height; row++)
        {
            var given = MemoryMarshal.Cast<byte, uint>(pixels.Slice(row * rowBytes, width * sizeof(uint)));
            given.CopyTo(all[(((y + row) * Size) + x)..]);
        }
    }

    public void Read(int x, int y, int width, int height, Span<byte> pixels, int rowBytes)
    {
        var all = new ReadOnlySpan<uint>(Texels, Length);
        for (var row = 0; row < height; row++)
        {
            all.Slice(((y + row) * Size) + x, width).CopyTo(MemoryMarshal.Cast<byte, uint>(pixels.Slice(row * rowBytes, width * sizeof(uint))));
        }
    }

    /// <summary>The system zeroes the new pages when they are first touched.</summary>
    public void Forget()
    {
        ObjectDisposedException.ThrowIf(texels is null, this);
        Free();
        texels = (uint*)SystemPages.Allocate(Bytes);
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        if (texels is not null)
        {
            SystemPages.Free(texels, Bytes);
            texels = null;
        }
    }
}
