namespace Tessaro.Platform.Audio;

/// <summary>Sums what the sources play into one mono stream, which an audio device pulls from its own thread.</summary>
public sealed class Mixer
{
    /// <summary>The rate of the shipped clips, which therefore pass through unchanged.</summary>
    public const int SampleRate = 32000;

    private const int MaxOneShots = 24;

    // Above this amplitude a pile of sounds is rounded off rather than clipped.
    private const float LimiterKnee = 0.8f;

    private readonly Lock gate = new();
    /// <summary>Room for every one-shot and a few tracks, some of them fading out, so that starting one never grows the list.</summary>
    private readonly List<Voice> voices = new(2 * MaxOneShots);
    private volatile float masterVolume = 1;

    internal float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = value;
    }

    /// <summary>Fills the buffer with the next samples, each within -1 and 1.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(output, masterVolume);
            }

            voices.RemoveAll(static voice => voice.IsFinished);
        }

        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    internal void Start(Voice voice)
    {
        lock (gate)
        {
            if (!voice.IsOneShot || voices.Count(static playing => playing.IsOneShot) < MaxOneShots)
            {
                voices.Add(voice);
            }
        }
    }

    internal void Stop(Channel channel, bool includingOneShots)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Channel == channel && (includingOneShots || !voice.IsOneShot))
                {
                    voice.Stop();
                }
            }
        }
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + (Headroom * MathF.Tanh(excess / Headroom)), sample);
    }
}
