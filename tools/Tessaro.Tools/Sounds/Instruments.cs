using Tessaro.Platform.Audio;

namespace Tessaro.Tools.Sounds;

/// <summary>Plays a frequency for a number of seconds.</summary>
internal delegate Tone Instrument(double frequency, double seconds);

/// <summary>The voices of the music and the effects, each built from a few sines.</summary>
internal static class Instruments
{
    // Overtones above this would only add sharpness.
    private const double HighestOvertone = 7000;

    /// <summary>A wooden bar under a soft mallet: its overtones die almost at once.</summary>
    public static Tone Marimba(double frequency, double seconds) =>
        Struck(frequency, seconds, attack: 0.003, new(1, 1, 1), new(2, 0.08, 0.5), new(4, 0.22, 0.22), new(9.2, 0.05, 0.07));

    /// <summary>A small, sweet bell. Its doubled fundamental beats slowly.</summary>
    public static Tone Chime(double frequency, double seconds) =>
        Struck(frequency, seconds, attack: 0.002, new(1, 0.8, 1), new(1.002, 0.2, 1), new(2, 0.25, 0.6), new(3, 0.08, 0.35),
            new(5.4, 0.04, 0.1));

    /// <summary>A tap on a block of wood.</summary>
    public static Tone Knock(double frequency, double seconds) =>
        Struck(frequency, seconds, attack: 0.001, new(1, 1, 1), new(2.3, 0.45, 0.5), new(3.9, 0.25, 0.3), new(6.1, 0.1, 0.15));

    /// <summary>Round, with enough overtones to be heard on a small speaker.</summary>
    public static Tone Bass(double frequency, double seconds) =>
        Struck(frequency, seconds * 1.5, attack: 0.015, new(1, 1, 1.4), new(2, 0.4, 1), new(3, 0.12, 0.6));

    /// <summary>A sine that modulates itself, bright at the touch and mellow as it rings.</summary>
    public static Tone ElectricPiano(double frequency, double seconds) => new Tone(seconds, time =>
    {
        var brightness = 0.25 + (1.1 * Math.Exp(-time / 0.3));
        var tremolo = 1 + (0.08 * Sine(4.2, time));
        return Math.Sin((Math.Tau * frequency * time) + (brightness * Sine(frequency, time))) * Math.Exp(-time / 0.9) * tremolo;
    }).Faded(attack: 0.006, release: 0.4);

    /// <summary>Three slightly detuned voices that swell, and overlap the next chord.</summary>
    public static Tone Pad(double frequency, double seconds)
    {
        const double Swell = 1.1;
        return new Tone(seconds + Swell, time => Voice(time) + (0.35 * (Voice(0.9969 * time) + Voice(1.0043 * time))))
            .Faded(attack: Swell, release: Swell);

        double Voice(double time) =>
            Sine(frequency, time) + (0.22 * Sine(2 * frequency, time)) + (0.07 * Sine(3 * frequency, time));
    }

    /// <summary>A drop of water: a sine that glides from one note to another.</summary>
    public static Tone Bubble(string from, string to, double seconds)
    {
        var (start, end, glide) = (Pitch.Of(from), Pitch.Of(to), seconds / 8);
        return new Tone(seconds, time =>
        {
            var phase = Math.Tau * ((end * time) + ((start - end) * glide * (1 - Math.Exp(-time / glide))));
            return (Math.Sin(phase) + (0.12 * Math.Sin(2 * phase))) * Math.Exp(-4 * time / seconds);
        }).Faded(attack: 0.004, release: seconds / 3);
    }

    /// <summary>A breath of air: noise through a band that sweeps from one frequency to another.</summary>
    public static Tone Whoosh(double from, double to, double seconds)
    {
        const double Damping = 0.6;
        var noise = new Random(1);
        var (band, low, smooth) = (0.0, 0.0, 0.0);
        return new Tone(seconds, time =>
        {
            var tuning = Math.Tau * from * Math.Pow(to / from, time / seconds) / Mixer.SampleRate;
            low += tuning * band;
            band += tuning * ((2 * noise.NextDouble()) - 1 - low - (Damping * band));
            smooth += tuning * (band - smooth);
            return 4 * smooth;
        }).Faded(attack: 0.35 * seconds, release: 0.65 * seconds);
    }

    private static Tone Struck(double frequency, double seconds, double attack, params Overtone[] overtones)
    {
        var audible = overtones.Where(overtone => overtone.Ratio * frequency < HighestOvertone).ToArray();
        return new Tone(seconds, time => audible.Sum(overtone =>
            overtone.Level * Sine(overtone.Ratio * frequency, time) * Math.Exp(-5 * time / (overtone.Life * seconds))))
            .Faded(attack, release: seconds / 4);
    }

    private static double Sine(double frequency, double time) => Math.Sin(Math.Tau * frequency * time);

    /// <param name="Life">How long it rings, as a share of the note's length.</param>
    private readonly record struct Overtone(double Ratio, double Level, double Life);
}
