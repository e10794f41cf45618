namespace Tessaro.Platform.Audio;

/// <summary>Mono 16-bit sound.</summary>
public sealed record Wave(short[] Samples, int SampleRate) : ISampleSource, ISampleReader
{
    /// <summary>The size of a sample that stands for an amplitude of 1.</summary>
    public const float FullScale = 32768f;

    public float Seconds => (float)Samples.Length / SampleRate;

    int ISampleSource.Count => Samples.Length;

    ISampleReader ISampleSource.OpenReader() => this;

    ReadOnlyMemory<short> ISampleReader.From(int start) => Samples.AsMemory(start);
}
