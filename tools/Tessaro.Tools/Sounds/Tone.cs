namespace Tessaro.Tools.Sounds;

/// <summary>A short sound as a function of time, which is sampled once, in order.</summary>
internal sealed record Tone(double Seconds, Func<double, double> At)
{
    /// <summary>Eases from 0 to 1 as the progress goes from 0 to 1.</summary>
    public static double Ramp(double progress) => 0.5 - (0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1)));

    /// <summary>The same sound, starting from silence and ending in it, so that it cannot click.</summary>
    public Tone Faded(double attack, double release) =>
        this with { At = time => At(time) * Ramp(time / attack) * Ramp((Seconds - time) / release) };
}
