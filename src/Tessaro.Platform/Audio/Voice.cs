namespace Tessaro.Platform.Audio;

/// <summary>One playing of a wave in the mixer.</summary>
internal sealed class Voice(Wave wave, Channel channel, float volumeScale, bool isOneShot)
{
    // The gain glides to each new value, at this speed for the full range, because a jump would be heard as a click.
    private const float GainStep = 1 / (0.02f * Mixer.SampleRate);

    private double position;
    private float? lastGain;
    private bool isStopping;

    public Channel Channel => channel;

    public bool IsOneShot => isOneShot;

    public bool IsFinished { get; private set; }

    public void Stop() => isStopping = true;

    public void AddTo(Span<float> output, float masterVolume)
    {
        var samples = wave.Samples;
        var loops = channel.Loop && !isOneShot;
        var step = (double)channel.Pitch * wave.SampleRate / Mixer.SampleRate;
        var target = isStopping ? 0 : channel.Volume * volumeScale * masterVolume;
        var gain = lastGain ?? target;

        for (var i = 0; i < output.Length && position < samples.Length; i++)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            output[i] += gain * Interpolate(samples, loops);
            position += step;
            if (loops && position >= samples.Length)
            {
                position %= samples.Length;
            }
        }

        lastGain = gain;
        IsFinished = position >= samples.Length || (isStopping && gain == 0);
    }

    private float Interpolate(short[] samples, bool loops)
    {
        var index = (int)position;
        var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
        return float.Lerp(samples[index], next, (float)(position - index)) / Wave.FullScale;
    }
}
