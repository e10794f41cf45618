namespace Tessaro.Platform.Audio;

/// <summary>Mono 16-bit sound.</summary>
public sealed record Wave(short[] Samples, int SampleRate)
{
    /// <summary>The size of a sample that stands for an amplitude of 1.</summary>
    public const float FullScale = 32768f;

    public float Seconds => (float)Samples.Length / SampleRate;
}
