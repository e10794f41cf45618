/*
 * Blends in place: each row passed in is both backdrop and result. One overload lays a single
 * colour over it, the other a row of colours multiplied by a tint. Both work on vectors of four
 * pixels, then finish the remainder one by one through the same arithmetic, so a pixel's result
 * does not depend on its position.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tessaro.Platform.Rendering.Software;

/// <summary>Lays premultiplied colours, packed as 0xAARRGGBB, over a row of pixels, four at a time.</summary>
internal static class Blending
{
    private const uint Opaque = 0xFF000000;

    /// <summary>
    /// Expects components from 0 to 1, already premultiplied: (0.5, 0, 0, 0.5) becomes 0x80800000.
    /// </summary>
    public static uint Pack(Vector4 color)
    {
        var bytes = Vector4.Round(color * byte.MaxValue);
        return ((uint)bytes.W << 24) | ((uint)bytes.X << 16) | ((uint)bytes.Y << 8) | (uint)bytes.Z;
    }

    public static void Over(Span<uint> row, uint color)
    {
        // Alpha is the top byte, so this holds exactly when it is 255.
        if (color >= Opaque)
        {
            row.Fill(color);
            return;
        }

        var above = Vector128.Create(color);
        foreach (ref var four in MemoryMarshal.Cast<uint, Vector128<uint>>(row))
        {
            four = Over(four, above);
        }

        foreach (ref var pixel in row[^(row.Length % Vector128<uint>.Count)..])
        {
            pixel = Over(Vector128.Create(pixel), above).ToScalar();
        }
    }

    public static void Over(Span<uint> row, ReadOnlySpan<uint> colors, uint tint)
    {
        var (tints, opaque) = (Vector128.Create(tint), Vector128.Create(Opaque));
        var below = MemoryMarshal.Cast<uint, Vector128<uint>>(row);
        // Throws if there are fewer whole vectors of colours than of pixels; extra colours are
        // ignored.
        var above = MemoryMarshal.Cast<uint, Vector128<uint>>(colors)[..below.Length];
        for (var four = 0; four < below.Length; four++)
        {
            // Most of a picture is clear or solid white, and needs no arithmetic.
            if (above[four] != Vector128<uint>.Zero)
            {
                // White times the tint is exactly the tint, so the shortcut changes no result.
                var tinted = above[four] == Vector128<uint>.AllBitsSet ? tints : Multiply(above[four], tints);
                below[four] = (tinted & opaque) == opaque ? tinted : Over(below[four], tinted);
            }
        }

        for (var pixel = below.Length * Vector128<uint>.Count; pixel < row.Length; pixel++)
        {
            row[pixel] = Over(Vector128.Create(row[pixel]), Multiply(Vector128.Create(colors[pixel]), tints)).ToScalar();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<uint> Over(Vector128<uint> below, Vector128<uint> above)
    {
        var alphas = Vector128.Shuffle(
            above.AsByte(), Vector128.Create((byte)3, 3, 3, 3, 7, 7, 7, 7, 11, 11, 11, 11, 15, 15, 15, 15));
        // Inverting an alpha byte gives 255 minus it, the share of the backdrop that stays.
        return Vector128.AddSaturate(above.AsByte(), Multiply(below, ~alphas.AsUInt32()).AsByte()).AsUInt32();
    }

    /// <summary>Byte by byte, with 255 standing for 1: exact for none and for all, and within one step between.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<uint> Multiply(Vector128<uint> left, Vector128<uint> right)
    {
        var a = left.AsUInt16();
        var b = right.AsUInt16();
        var lowBytes = Vector128.Create((ushort)byte.MaxValue);
        // Adding 255 before dropping the low byte makes 255 times x give x, and the largest sum,
        // 65280, still fits 16 bits.
        var even = (((a & lowBytes) * (b & lowBytes)) + lowBytes) >>> 8;
        var odd = (((a >>> 8) * (b >>> 8)) + lowBytes) & ~lowBytes;
        return (even | odd).AsUInt32();
    }
}
