using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Tessaro.Platform.Storage;

namespace Tessaro.Platform.Audio;

/// <summary>
/// A long WAV file, such as a piece of music, that stays on disk: each voice reads its next stretch when it gets there,
/// on the device's thread, so that only a few kilobytes of it are in memory at a time.
/// </summary>
internal sealed class WaveStream(SafeFileHandle file, long dataOffset, int count, int sampleRate) : ISampleSource
{
    /// <summary>A twentieth of a second at the shipped rate.</summary>
    public const int StretchSamples = 1600;

    public int Count => count;

    public int SampleRate => sampleRate;

    public ISampleReader OpenReader() => new Reader(this);

    /// <summary>A file that has gone or been cut short is heard as silence, since the device's thread has no one to tell.</summary>
    private void Read(int start, Span<short> samples)
    {
        var bytes = MemoryMarshal.AsBytes(samples);
        var offset = dataOffset + (start * (long)sizeof(short));
        try
        {
            for (var read = 0; read < bytes.Length;)
            {
                var got = RandomAccess.Read(file, bytes[read..], offset + read);
                read += got > 0 ? got : throw new EndOfStreamException();
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            bytes.Clear();
        }
    }

    private sealed class Reader(WaveStream wave) : ISampleReader
    {
        private readonly short[] stretch = new short[StretchSamples];

        public ReadOnlyMemory<short> From(int start)
        {
            var samples = stretch.AsMemory(0, Math.Min(StretchSamples, wave.Count - start));
            wave.Read(start, samples.Span);
            return samples;
        }
    }
}
