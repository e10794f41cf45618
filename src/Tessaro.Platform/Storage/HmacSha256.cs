using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Tessaro.Platform.Storage;

/// <summary>
/// HMAC with SHA-256, by which saves are signed. The system's cryptography library gives the same bytes, but once it is
/// loaded it holds about 4 MB of memory for the rest of the run, for the few kilobytes hashed at each save.
/// </summary>
internal static class HmacSha256
{
    public const int HashSizeInBytes = 32;
    private const int BlockBytes = 64;

    /// <summary>Of the first 64 primes, the first 32 bits of the fractions of their cube roots.</summary>
    private static ReadOnlySpan<uint> RoundConstants =>
    [
        0x428a2f98, 0x71374491, 0xb5c0fbcf, 0xe9b5dba5, 0x3956c25b, 0x59f111f1, 0x923f82a4, 0xab1c5ed5,
        0xd807aa98, 0x12835b01, 0x243185be, 0x550c7dc3, 0x72be5d74, 0x80deb1fe, 0x9bdc06a7, 0xc19bf174,
        0xe49b69c1, 0xefbe4786, 0x0fc19dc6, 0x240ca1cc, 0x2de92c6f, 0x4a7484aa, 0x5cb0a9dc, 0x76f988da,
        0x983e5152, 0xa831c66d, 0xb00327c8, 0xbf597fc7, 0xc6e00bf3, 0xd5a79147, 0x06ca6351, 0x14292967,
        0x27b70a85, 0x2e1b2138, 0x4d2c6dfc, 0x53380d13, 0x650a7354, 0x766a0abb, 0x81c2c92e, 0x92722c85,
        0xa2bfe8a1, 0xa81a664b, 0xc24b8b70, 0xc76c51a3, 0xd192e819, 0xd6990624, 0xf40e3585, 0x106aa070,
        0x19a4c116, 0x1e376c08, 0x2748774c, 0x34b0bcb5, 0x391c0cb3, 0x4ed8aa4a, 0x5b9cca4f, 0x682e6ff3,
        0x748f82ee, 0x78a5636f, 0x84c87814, 0x8cc70208, 0x90befffa, 0xa4506ceb, 0xbef9a3f7, 0xc67178f2,
    ];

    /// <summary>Of the first 8 primes, the first 32 bits of the fractions of their square roots.</summary>
    private static ReadOnlySpan<uint> FirstHash =>
        [0x6a09e667, 0xbb67ae85, 0x3c6ef372, 0xa54ff53a, 0x510e527f, 0x9b05688c, 0x1f83d9ab, 0x5be0cd19];

    public static byte[] HashData(ReadOnlySpan<byte> key, ReadOnlySpan<byte> message)
    {
        // A key longer than a block is hashed first; a shorter one is padded with zeros.
        Span<byte> block = stackalloc byte[BlockBytes];
        block.Clear();
        if (key.Length > BlockBytes)
        {
            Hash(key, [], block);
        }
        else
        {
            key.CopyTo(block);
        }

        Span<byte> pad = stackalloc byte[BlockBytes];
        Span<byte> inner = stackalloc byte[HashSizeInBytes];
        Xor(block, 0x36, pad);
        Hash(pad, message, inner);

        var outer = new byte[HashSizeInBytes];
        Xor(block, 0x5c, pad);
        Hash(pad, inner, outer);
        return outer;
    }

    /// <summary>Compares in a time that does not tell where the two differ.</summary>
    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.NoOptimization)]
    public static bool EqualInFixedTime(ReadOnlySpan<byte> one, ReadOnlySpan<byte> other)
    {
        if (one.Length != other.Length)
        {
            return false;
        }

        var difference = 0;
        for (var index = 0; index < one.Length; index++)
        {
            difference |= one[index] ^ other[index];
        }

        return difference == 0;
    }

    private static void Xor(ReadOnlySpan<byte> block, byte with, Span<byte> result)
    {
        for (var index = 0; index < block.Length; index++)
        {
            result[index] = (byte)(block[index] ^ with);
        }
    }

    /// <summary>SHA-256 of two parts one after the other, into the first 32 bytes of <paramref name="destination"/>.</summary>
    private static void Hash(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second, Span<byte> destination)
    {
        Span<uint> state = stackalloc uint[8];
        FirstHash.CopyTo(state);
        Span<byte> pending = stackalloc byte[BlockBytes];
        var pendingBytes = Append(state, pending, 0, first);
        pendingBytes = Append(state, pending, pendingBytes, second);

        // A one bit, zeros, and the length in bits in the last 8 bytes of a block.
        pending[pendingBytes..].Clear();
        pending[pendingBytes] = 0x80;
        if (pendingBytes >= BlockBytes - sizeof(ulong))
        {
            Compress(state, pending);
            pending.Clear();
        }

        BinaryPrimitives.WriteUInt64BigEndian(pending[^sizeof(ulong)..], (ulong)(first.Length + second.Length) * 8);
        Compress(state, pending);
        for (var index = 0; index < state.Length; index++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(destination[(index * sizeof(uint))..], state[index]);
        }
    }

    /// <summary>Hashes each whole block, and keeps what is left over in <paramref name="pending"/>.</summary>
    /// <returns>How many bytes are pending now.</returns>
    private static int Append(Span<uint> state, Span<byte> pending, int pendingBytes, ReadOnlySpan<byte> part)
    {
        if (pendingBytes > 0)
        {
            var taken = Math.Min(part.Length, BlockBytes - pendingBytes);
            part[..taken].CopyTo(pending[pendingBytes..]);
            pendingBytes += taken;
            part = part[taken..];
            if (pendingBytes < BlockBytes)
            {
                return pendingBytes;
            }

            Compress(state, pending);
        }

        for (; part.Length >= BlockBytes; part = part[BlockBytes..])
        {
            Compress(state, part[..BlockBytes]);
        }

        part.CopyTo(pending);
        return part.Length;
    }

    private static void Compress(Span<uint> state, ReadOnlySpan<byte> block)
    {
        Span<uint> words = stackalloc uint[64];
        for (var index = 0; index < 16; index++)
        {
            words[index] = BinaryPrimitives.ReadUInt32BigEndian(block[(index * sizeof(uint))..]);
        }

        for (var index = 16; index < 64; index++)
        {
            var (early, late) = (words[index - 15], words[index - 2]);
            var small0 = uint.RotateRight(early, 7) ^ uint.RotateRight(early, 18) ^ (early >> 3);
            var small1 = uint.RotateRight(late, 17) ^ uint.RotateRight(late, 19) ^ (late >> 10);
            words[index] = words[index - 16] + small0 + words[index - 7] + small1;
        }

        var (a, b, c, d, e, f, g, h) = (state[0], state[1], state[2], state[3], state[4], state[5], state[6], state[7]);
        for (var index = 0; index < 64; index++)
        {
            var big1 = uint.RotateRight(e, 6) ^ uint.RotateRight(e, 11) ^ uint.RotateRight(e, 25);
            var choice = (e & f) ^ (~e & g);
            var first = h + big1 + choice + RoundConstants[index] + words[index];
            var big0 = uint.RotateRight(a, 2) ^ uint.RotateRight(a, 13) ^ uint.RotateRight(a, 22);
            var majority = (a & b) ^ (a & c) ^ (b & c);
            (h, g, f, e, d, c, b, a) = (g, f, e, d + first, c, b, a, first + big0 + majority);
        }

        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
        state[4] += e;
        state[5] += f;
        state[6] += g;
        state[7] += h;
    }
}
