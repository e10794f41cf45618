using Tessaro.Platform.Audio;

namespace Tessaro.Tools.Sounds;

/// <summary>Turns a track into a finished wave: room, level and clean ends. Levels are RMS, in dB of full scale.</summary>
internal static class Mastering
{
    private const double MusicLevel = -27;
    private const double EffectTail = 0.22;
    private const double LoudnessWindow = 0.1;
    private const double RumbleFrequency = 30;

    /// <param name="level">Of the loudest tenth of a second, which is about what the ear judges a short sound by.</param>
    public static Wave Effect(Track track, double level)
    {
        var samples = WithoutRumble(new Reverb(decaySeconds: 0.55, wetLevel: 0.3).Apply(track.Rest(EffectTail).Samples));
        var tail = Track.SampleCount(EffectTail);
        for (var i = 0; i < tail; i++)
        {
            samples[^(i + 1)] *= Tone.Ramp((double)i / tail);
        }

        var window = Track.SampleCount(LoudnessWindow);
        var loudest = Enumerable.Range(0, samples.Length - window).Max(start => Rms(samples.AsSpan(start, window)));
        return Quantise(samples, Amplitude(level) / loudest);
    }

    /// <summary>What rings on past the end, notes and room alike, is wrapped round to the start, so there is no seam.</summary>
    public static Wave Loop(Track track, double seconds)
    {
        const double Decay = 2.6;
        var rendered = WithoutRumble(new Reverb(Decay, wetLevel: 0.6).Apply(track.Rest(2 * Decay).Samples));
        var loop = new double[Track.SampleCount(seconds)];
        foreach (var (index, sample) in rendered.Index())
        {
            loop[index % loop.Length] += sample;
        }

        return Quantise(loop, Amplitude(MusicLevel) / Rms(loop));
    }

    private static double[] WithoutRumble(double[] samples)
    {
        var rumble = 0.0;
        foreach (ref var sample in samples.AsSpan())
        {
            rumble = double.Lerp(rumble, sample, Math.Tau * RumbleFrequency / Mixer.SampleRate);
            sample -= rumble;
        }

        return samples;
    }

    private static double Rms(ReadOnlySpan<double> samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
        {
            energy += sample * sample;
        }

        return Math.Sqrt(energy / samples.Length);
    }

    private static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    private static Wave Quantise(double[] samples, double gain) =>
        new([.. samples.Select(sample => checked((short)Math.Round(sample * gain * Wave.FullScale)))], Mixer.SampleRate);
}
