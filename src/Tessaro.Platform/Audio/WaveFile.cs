/*
 * Loads and saves sound as WAV. Read, Open and ReadSeconds all go through ReadHeader, which checks
 * the format and leaves the stream at the first sample. From there Read fills an array, Open notes
 * the position for a WaveStream, and ReadSeconds needs just the count and the rate. Write always
 * lays out one format chunk and one data chunk, while reading skips other chunks that come
 * between.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Tessaro.Platform.Audio;

/// <summary>Reads and writes WAV files of mono 16-bit PCM. Any other content is an <see cref="InvalidDataException"/>.</summary>
public static class WaveFile
{
    private const short Pcm = 1;
    private const short Mono = 1;
    private const short BitsPerSample = 16;
    private const int FormatSize = 16;
    /// <summary>
    /// The "WAVE" tag takes 4 bytes, the format chunk 8 + 16, and the data chunk's tag and size 8.
    /// </summary>
    private const int HeaderSizeAfterRiff = 36;

    /// <summary>The bytes per second and per frame, which follow from the other fields.</summary>
    private const int DerivedFieldsSize = sizeof(int) + sizeof(short);

    public static Wave Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var (sampleRate, count) = ReadHeader(reader);
        var samples = new short[count];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new Wave(samples, sampleRate);
    }

    /// <summary>Reads the header, and leaves the samples on disk to be read as they are played.</summary>
    internal static WaveStream Open(string path)
    {
        var file = File.OpenHandle(path);
        try
        {
            // The reader must leave its stream open, because disposing the stream would close the
            // handle that the WaveStream goes on using.
            using var reader = new BinaryReader(new FileStream(file, FileAccess.Read, bufferSize: 0), Encoding.UTF8, leaveOpen: true);
            var (sampleRate, count) = ReadHeader(reader);
            return new WaveStream(file, reader.BaseStream.Position, count, sampleRate);
        }
        catch
        {
            // Until the WaveStream exists nothing else owns the handle, so a bad header has to
            // close it here.
            file.Dispose();
            throw;
        }
    }

    /// <summary>Reads no more than the header.</summary>
    public static float ReadSeconds(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var (sampleRate, count) = ReadHeader(reader);
        // 48000 samples at 32000 a second give 1.5. ReadHeader has already refused a rate of zero.
        return (float)count / sampleRate;
    }

    public static void Write(string path, Wave wave)
    {
        var data = MemoryMarshal.AsBytes(wave.Samples.AsSpan());
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: two samples are 4 bytes, which makes 40.
        writer.Write(HeaderSizeAfterRiff + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Mono);
        writer.Write(wave.SampleRate);
        writer.Write(wave.SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }

    private static (int SampleRate, int Count) ReadHeader(BinaryReader reader)
    {
        Require(ReadTag(reader, "RIFF"u8), "It is not a WAV file.");
        reader.ReadInt32();
        Require(ReadTag(reader, "WAVE"u8), "It is not a WAV file.");

        // The order of the operands matters: SeekChunk moves the stream to the chunk's content
        // first, and only then is the position read.
        var formatEnd = SeekChunk(reader, "fmt "u8) + reader.BaseStream.Position;
        var encoding = reader.ReadInt16();
        var channels = reader.ReadInt16();
        var sampleRate = reader.ReadInt32();
        reader.BaseStream.Position += DerivedFieldsSize;
        var bits = reader.ReadInt16();
        Require((encoding, channels, bits, sampleRate) is (Pcm, Mono, BitsPerSample, > 0), "It is not mono 16-bit PCM.");
        // A format chunk may be longer than the fields read here. One of 18 bytes has 2 left to
        // skip.
        reader.BaseStream.Position = formatEnd;

        // The size is in bytes. An odd last byte is dropped, so 5 bytes count as 2 samples.
        var count = SeekChunk(reader, "data"u8) / sizeof(short);
        Require(count > 0, "It holds no sound.");
        return (sampleRate, count);
    }

    // Leaves the reader at the chunk's content and returns its size.
    private static int SeekChunk(BinaryReader reader, ReadOnlySpan<byte> tag)
    {
        var stream = reader.BaseStream;
        while (true)
        {
            var found = ReadTag(reader, tag);
            var size = reader.ReadInt32();
            // Checked for skipped chunks too, so that a damaged size can't move the stream
            // backwards or past its end.
            Require(size >= 0 && size <= stream.Length - stream.Position, "It is cut short.");
            if (found)
            {
                return size;
            }

            // Chunks start at even offsets, so one of 5 bytes is followed by a padding byte and
            // takes 6.
            stream.Position += size + (size % 2);
        }
    }

    /// <summary>
    /// Moves past the tag whether or not it matches. Near the end ReadBytes returns fewer bytes,
    /// which compare as unequal.
    /// </summary>
    private static bool ReadTag(BinaryReader reader, ReadOnlySpan<byte> tag) => tag.SequenceEqual(reader.ReadBytes(tag.Length));

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new InvalidDataException(otherwise);
        }
    }
}
