/*
 * Sums tones into one growing list of samples at the mixer's rate. Arpeggio and Note turn note
 * names into tones for Add, which mixes them in, and the methods return the same track so that
 * calls chain.
 */
using Tessaro.Platform.Audio;

namespace Tessaro.Tools.Sounds;

/// <summary>Tones laid out in time and summed.</summary>
internal sealed class Track
{
    private readonly List<double> samples = [];

    public IReadOnlyList<double> Samples => samples;

    public static int SampleCount(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public Track Add(Tone tone, double at = 0, double level = 1)
    {
        var (start, count) = (SampleCount(at), SampleCount(tone.Seconds));
        Extend(start + count);
        for (var i = 0; i < count; i++)
        {
            // Has to run in order, once per sample: a tone such as Whoosh carries its filter state
            // from one call to the next.
            samples[start + i] += level * tone.At((double)i / Mixer.SampleRate);
        }

        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another, each ringing for the same time.</summary>
    public Track Arpeggio(Instrument instrument, string notes, double gap, double ring, double at = 0, double level = 1)
    {
        foreach (var (index, frequency) in Pitch.AllOf(notes).Index())
        {
            Add(instrument(frequency, ring), at + (index * gap), level);
        }

        return this;
    }

    public Track Note(Instrument instrument, string note, double ring, double at = 0, double level = 1) =>
        Add(instrument(Pitch.Of(note), ring), at, level);

    /// <summary>
    /// Appends silence to this track itself, after its latest sound.
    /// </summary>
    public Track Rest(double seconds)
    {
        Extend(samples.Count + SampleCount(seconds));
        return this;
    }

    /// <summary>
    /// Only ever lengthens: a tone that ends inside the track adds no samples.
    /// </summary>
    private void Extend(int count) => samples.AddRange(Enumerable.Repeat(0.0, Math.Max(0, count - samples.Count)));
}
