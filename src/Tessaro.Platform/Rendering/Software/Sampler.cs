using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering.Software;

/// <summary>Reads the part of a texture that a quad shows, a row of output pixels at a time.</summary>
internal readonly struct Sampler
{
    /// <summary>Places between texels are counted in 256ths.</summary>
    private const int FractionBits = 8;
    private const int Whole = 1 << FractionBits;

    private readonly uint[] texels;
    private readonly int size;
    private readonly Vector2 first;
    private readonly Vector2 last;
    private readonly Matrix3x2 toTexels;

    /// <param name="toShares">Takes an output pixel to its place in the quad, in shares of the quad's size.</param>
    public Sampler(SoftwareTexture texture, Rect source, Matrix3x2 toShares)
    {
        (texels, size) = (texture.Texels, texture.Size);
        var extent = Vector2.Round(source.Size * size);
        first = Vector2.Round(source.Min * size);
        last = first + Vector2.Max(extent - Vector2.One, Vector2.Zero);
        toTexels = toShares * Matrix3x2.CreateScale(extent) * Matrix3x2.CreateTranslation(first - new Vector2(0.5f));
    }

    /// <summary>A buffer's worth of colours from a pixel to the right: in the buffer, or straight from the texture.</summary>
    public ReadOnlySpan<uint> Read(int x, int y, Span<uint> buffer)
    {
        var (start, step) = (Vector2.Transform(new Vector2(x, y), toTexels), new Vector2(toTexels.M11, toTexels.M12));
        var (from, to) = (Locate(start), Locate(start + (step * (buffer.Length - 1))));
        if (from.X % Whole == 0 && from.Y % Whole == 0 && to == (from.X + ((buffer.Length - 1) * Whole), from.Y))
        {
            return texels.AsSpan(IndexOf(from), buffer.Length);
        }

        if (from == to)
        {
            buffer.Fill(Interpolate(from));
            return buffer;
        }

        for (var column = 0; column < buffer.Length; column++)
        {
            buffer[column] = Interpolate(Locate(start + (step * column)));
        }

        return buffer;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, int fraction) =>
        ((from << FractionBits) + ((to - from) * (ushort)fraction)) >>> FractionBits;

    private static Vector128<ushort> Widen(ulong pair) => Vector128.WidenLower(Vector128.CreateScalarUnsafe(pair).AsByte());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (int X, int Y) Locate(Vector2 place)
    {
        var inside = Vector2.ClampNative(place, first, last);
        var counted = Vector128.ConvertToInt32Native((inside.AsVector128Unsafe() * Whole) + Vector128.Create(0.5f));
        return (counted[0], counted[1]);
    }

    private int IndexOf((int X, int Y) place) => ((place.Y >> FractionBits) * size) + (place.X >> FractionBits);

    /// <summary>Mixes the four texels around a place, unless they are alike: upper with lower, then left with right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private uint Interpolate((int X, int Y) place)
    {
        var index = IndexOf(place);
        var (upper, lower) = (PairAt(index), PairAt(index + size));
        if (upper == ulong.RotateLeft(lower, 32) && upper == lower)
        {
            return (uint)upper;
        }

        var pair = Mix(Widen(upper), Widen(lower), place.Y & (Whole - 1));
        var mixed = Mix(pair, Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1ul, 0)).AsUInt16(), place.X & (Whole - 1));
        return Vector128.Narrow(mixed, mixed).AsUInt32().ToScalar();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ulong PairAt(int index) => MemoryMarshal.Read<ulong>(MemoryMarshal.AsBytes(texels.AsSpan(index, 2)));
}
