namespace Tessaro.Platform.Audio;

/// <summary>One playing of a wave in the mixer.</summary>
internal sealed class Voice
{
    // The gain glides to each new value, at this speed for the full range, because a jump would be heard as a click.
    private const float GainStep = 1 / (0.02f * Mixer.SampleRate);

    private readonly ISampleSource wave;
    private readonly ISampleReader reader;
    private readonly Channel channel;
    private readonly float volumeScale;
    private readonly bool isOneShot;

    // The first sample, which a loop blends into from its last.
    private readonly short first;

    private ReadOnlyMemory<short> stretch;
    private int stretchStart;
    private double position;
    private float? lastGain;
    private bool isStopping;

    public Voice(ISampleSource wave, Channel channel, float volumeScale, bool isOneShot)
    {
        this.wave = wave;
        this.channel = channel;
        this.volumeScale = volumeScale;
        this.isOneShot = isOneShot;
        reader = wave.OpenReader();
        stretch = wave.Count > 0 ? reader.From(0) : ReadOnlyMemory<short>.Empty;
        first = stretch.IsEmpty ? default : stretch.Span[0];
    }

    public Channel Channel => channel;

    public bool IsOneShot => isOneShot;

    public bool IsFinished { get; private set; }

    public void Stop() => isStopping = true;

    public void AddTo(Span<float> output, float masterVolume)
    {
        var count = wave.Count;
        var loops = channel.Loop && !isOneShot;
        var step = (double)channel.Pitch * wave.SampleRate / Mixer.SampleRate;
        var target = isStopping ? 0 : channel.Volume * volumeScale * masterVolume;
        var gain = lastGain ?? target;
        if (step == 1 && gain == target && position == Math.Floor(position))
        {
            AddSteadily(output, gain, count, loops);
            lastGain = gain;
            IsFinished = position >= count || (isStopping && gain == 0);
            return;
        }

        var samples = stretch.Span;
        for (var i = 0; i < output.Length && position < count; i++)
        {
            // A stretch from the file ends before the wave does: the next is read where this sample and the one after lie.
            var index = (int)position;
            var last = Math.Min(index + 1, count - 1);
            if (index < stretchStart || last >= stretchStart + samples.Length)
            {
                (stretchStart, stretch) = (index, reader.From(index));
                samples = stretch.Span;
            }

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            var next = index + 1 < count ? samples[index + 1 - stretchStart] : loops ? first : 0;
            output[i] += gain * (float.Lerp(samples[index - stretchStart], next, (float)(position - index)) / Wave.FullScale);
            position += step;
            if (loops && position >= count)
            {
                position %= count;
            }
        }

        lastGain = gain;
        IsFinished = position >= count || (isStopping && gain == 0);
    }

    /// <summary>
    /// At the mixer's own rate and a gain that holds, as music mostly plays: sample for sample what the general loop
    /// makes, for a fraction of the work.
    /// </summary>
    private void AddSteadily(Span<float> output, float gain, int count, bool loops)
    {
        for (var done = 0; done < output.Length && position < count;)
        {
            var index = (int)position;
            if (index < stretchStart || index >= stretchStart + stretch.Length)
            {
                (stretchStart, stretch) = (index, reader.From(index));
            }

            var samples = stretch.Span[(index - stretchStart)..];
            var run = Math.Min(Math.Min(output.Length - done, samples.Length), count - index);
            var into = output.Slice(done, run);
            for (var i = 0; i < into.Length; i++)
            {
                into[i] += gain * (samples[i] / Wave.FullScale);
            }

            done += run;
            position += run;
            if (loops && position >= count)
            {
                position %= count;
            }
        }
    }
}
