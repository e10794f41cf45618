/*
 * Turns sections of bars into one looped wave. Loop walks through the bars, and for each adds
 * harmony and then melody to the shared track at barStart, which moves on by a bar at a time and
 * ends as the loop's length. Neither is reset, so a new piece needs a new instance.
 */
using Tessaro.Platform.Audio;

namespace Tessaro.Tools.Sounds;

/// <summary>Plays a score on bass, pad, electric piano and a lead voice, with a little human unevenness.</summary>
internal sealed class Arrangement(double beatsPerMinute)
{
    private const int StepsPerBar = 8;
    private const double Swing = 0.1;
    private const double BassLevel = 0.42;
    private const double PadLevel = 0.04;
    private const double PianoLevel = 0.17;

    /// <summary>
    /// A step is half a beat: at 120 beats a minute it lasts 0.25 seconds, and a bar 2 seconds.
    /// </summary>
    private readonly double stepSeconds = 30 / beatsPerMinute;
    private readonly Track track = new();
    /// <summary>
    /// The fixed seed gives the same unevenness on every run.
    /// </summary>
    private readonly Random hand = new(1);
    private double barStart;

    private double BarSeconds => StepsPerBar * stepSeconds;

    public Wave Loop(params Section[] sections)
    {
        foreach (var section in sections)
        {
            foreach (var bar in section.Bars)
            {
                PlayHarmony(bar, section.Figure);
                PlayMelody(bar.Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries), section);
                barStart += BarSeconds;
            }
        }

        return Mastering.Loop(track, barStart);
    }

    private void PlayHarmony(Bar bar, string figure)
    {
        Play(Instruments.Bass(Pitch.Of(bar.Bass), BarSeconds), step: 0, BassLevel);
        track.Arpeggio(Instruments.Pad, bar.Chord, gap: 0, BarSeconds, barStart, PadLevel);

        var chord = Pitch.AllOf(bar.Chord);
        // A character's place in the figure is its step, and its digit picks the chord's note,
        // counted from 1. In "1.3." the first note sounds at step 0 and the third at step 2.
        foreach (var (step, note) in figure.Index().Where(entry => entry.Item != '.'))
        {
            // The pedal lifts just after the bar line, so that chords do not blur.
            var ring = (StepsPerBar - step + 1) * stepSeconds;
            Play(Instruments.ElectricPiano(chord[note - '1'], ring), step, PianoLevel);
        }
    }

    private void PlayMelody(string[] steps, Section section)
    {
        foreach (var (step, note) in steps.Index().Where(entry => entry.Item != "."))
        {
            // Dots after a note lengthen it, up to the next note or the bar's end. A note with two
            // dots is held for 3 steps, which at 120 beats a minute gives 1.2 + 0.75 = 1.95
            // seconds.
            var held = 1 + steps.Skip(step + 1).TakeWhile(later => later == ".").Count();
            Play(section.Lead(Pitch.Of(note), 1.2 + (held * stepSeconds)), step, section.LeadLevel);
        }
    }

    private void Play(Tone tone, int step, double level)
    {
        var isOffBeat = step % 2 == 1;
        // Odd steps come a tenth of a step late, 25 milliseconds at 120 beats a minute, and any
        // note up to 12 more.
        var late = (isOffBeat ? Swing * stepSeconds : 0) + (0.012 * hand.NextDouble());
        var touch = (isOffBeat ? 0.75 : 1) * (0.85 + (0.15 * hand.NextDouble()));
        track.Add(tone, barStart + (step * stepSeconds) + late, level * touch);
    }
}
