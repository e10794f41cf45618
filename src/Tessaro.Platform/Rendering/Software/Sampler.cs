using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering.Software;

/// <summary>Reads the part of a texture that a quad shows, a row of output pixels at a time.</summary>
internal readonly unsafe struct Sampler
{
    // Places are whole numbers of 65,536ths of a texel. Of the fraction, the upper byte weighs the neighbours.
    private const int FractionBits = 16;
    private const int WeightBits = 8;
    private const int Whole = 1 << FractionBits;
    private const int HalfWeight = 1 << (FractionBits - WeightBits - 1);

    // The texture outlives the sampler: both serve one quad of the frame.
    private readonly uint* texels;
    private readonly int size;
    private readonly Matrix3x2 toTexels;
    private readonly Vector128<int> first;
    private readonly Vector128<int> last;
    private readonly Vector128<int> step;
    private readonly int anchor;

    /// <param name="toShares">Takes an output pixel to its place in the quad, in shares of the quad's size.</param>
    /// <param name="anchor">
    /// The column from which every row is stepped, whatever part of it is read, so that a part shows what the whole would.
    /// </param>
    public Sampler(SoftwareTexture texture, Rect source, Matrix3x2 toShares, int anchor)
    {
        this.anchor = anchor;
        texels = texture.Texels;
        size = texture.Size;
        var corner = Vector2.Round(source.Min * size);
        var extent = Vector2.Round(source.Size * size);
        toTexels = toShares * Matrix3x2.CreateScale(extent) * Matrix3x2.CreateTranslation(corner - new Vector2(0.5f));
        first = ToPlace(corner);
        last = ToPlace(corner + Vector2.Max(extent - Vector2.One, Vector2.Zero));
        step = ToPlace(new Vector2(toTexels.M11, toTexels.M12));
    }

    /// <summary>A buffer's worth of colours from a pixel to the right: in the buffer, or straight from the texture.</summary>
    public ReadOnlySpan<uint> Read(int x, int y, Span<uint> buffer)
    {
        var rowStart = ToPlace(Vector2.Transform(new Vector2(anchor, y), toTexels));
        var start = rowStart + (step * (x - anchor)) + Vector128.Create(HalfWeight);
        var (from, to) = (Inside(start), Inside(start + (step * (buffer.Length - 1))));
        if (WeightOf(from[0]) == 0 && WeightOf(from[1]) == 0 && step == Vector128.Create(Whole, 0, 0, 0)
            && IndexOf(to) - IndexOf(from) == buffer.Length - 1)
        {
            return new ReadOnlySpan<uint>(texels + IndexOf(from), buffer.Length);
        }

        if (from == to)
        {
            buffer.Fill(Interpolate(from));
        }
        else
        {
            Walk(start, buffer);
        }

        return buffer;
    }

    private static Vector128<int> ToPlace(Vector2 texel) =>
        Vector128.ConvertToInt32Native(Vector128.Round(texel.AsVector128() * Whole));

    private static ushort WeightOf(int place) => (byte)(place >> (FractionBits - WeightBits));

    private static Vector128<ushort> Widen(ulong pair) => Vector128.WidenLower(Vector128.CreateScalarUnsafe(pair).AsByte());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, ushort weight) =>
        ((from << WeightBits) + ((to - from) * weight)) >>> WeightBits;

    // On its own, so that the compiler has room to fold all that the loop calls into it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Walk(Vector128<int> place, Span<uint> buffer)
    {
        foreach (ref var color in buffer)
        {
            color = Interpolate(Inside(place));
            place += step;
        }
    }

    private Vector128<int> Inside(Vector128<int> place) => Vector128.Min(Vector128.Max(place, first), last);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int IndexOf(Vector128<int> place) =>
        ((place.GetElement(1) >> FractionBits) * size) + (place.ToScalar() >> FractionBits);

    /// <summary>Mixes the four texels around a place, unless they are alike: upper with lower, then left with right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private uint Interpolate(Vector128<int> place)
    {
        var index = IndexOf(place);
        var (upper, lower) = (PairAt(index), PairAt(index + size));
        if (upper == lower && upper == ulong.RotateLeft(upper, 32))
        {
            return (uint)upper;
        }

        var pair = Mix(Widen(upper), Widen(lower), WeightOf(place.GetElement(1)));
        var swapped = Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1ul, 0)).AsUInt16();
        var mixed = Mix(pair, swapped, WeightOf(place.ToScalar()));
        return Vector128.Narrow(mixed, mixed).AsUInt32().ToScalar();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ulong PairAt(int index) => texels[index] | ((ulong)texels[index + 1] << 32);
}
