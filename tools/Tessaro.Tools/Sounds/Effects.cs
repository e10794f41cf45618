/*
 * Builds each effect as a track of layered tones, then masters it to a chosen loudness. Controls,
 * Pieces and Rewards pair a file name and a level with a raw track, and Render joins the three
 * lists and passes each track to Mastering.Effect. Mastering scales the finished sound to its
 * level, so the level arguments inside a track only set the balance between its layers: halving
 * all of them leaves the file as loud as before.
 */
using Tessaro.Platform.Audio;
using static Tessaro.Tools.Sounds.Instruments;

namespace Tessaro.Tools.Sounds;

/// <summary>Every sound effect by file name. Their notes are those of the music's key, so they play along with it.</summary>
internal static class Effects
{
    // The more often a sound is heard, the softer it is.
    private const double Constant = -23;
    /// <summary>
    /// In dB, as RMS of the loudest tenth of a second: -20 is an amplitude of 0.1 of full scale.
    /// </summary>
    private const double Frequent = -20;
    /// <summary>
    /// Is 6 dB above Constant, so about twice its amplitude: 0.141 against 0.071.
    /// </summary>
    private const double Reward = -17;

    /// <summary>
    /// The tracks are sampled as soon as this is called, but each is mastered only when the
    /// sequence reaches it. Enumerate the result once: mastering adds its rest to the track itself,
    /// so a second pass would give longer sounds.
    /// </summary>
    public static IEnumerable<(string Name, Wave Wave)> Render() => Controls().Concat(Pieces()).Concat(Rewards())
        .Select(effect => (effect.Name, Mastering.Effect(effect.Track, effect.Level)));

    /// <summary>
    /// Rising notes and sweeps open things, and "reset" runs downwards. The last layer to end sets
    /// the length: in "popup" the second bubble ends at 0.09 + 0.2 = 0.29 s, and mastering adds
    /// 0.22 s.
    /// </summary>
    private static IEnumerable<Effect> Controls() =>
    [
        new("press", Frequent, new Track().Add(Bubble("C5", "G5", 0.09)).Note(Knock, "G4", 0.05, level: 0.3)),
        new("click-fail", Frequent, new Track().Arpeggio(Marimba, "E4 C4", gap: 0.085, ring: 0.18)),
        new("popup", Frequent, new Track()
            .Add(Whoosh(500, 1600, 0.16), level: 0.25)
            .Add(Bubble("G4", "C5", 0.13), at: 0.02, level: 0.7)
            .Add(Bubble("C5", "G5", 0.2), at: 0.09)),
        new("show-level", Frequent, new Track()
            .Add(Whoosh(400, 2000, 0.3), level: 0.2)
            .Arpeggio(Marimba, "C5 D5 E5 G5 A5", gap: 0.05, ring: 0.3)),
        new("reset", Frequent, new Track()
            .Add(Whoosh(1800, 350, 0.3), level: 0.35)
            .Arpeggio(Marimba, "A5 G5 E5 C5 G4", gap: 0.045, ring: 0.25)),
        new("hint", Frequent, new Track()
            .Arpeggio(Chime, "G5 D6 E6 A6", gap: 0.07, ring: 0.7)
            .Note(Marimba, "G4", 0.4, level: 0.5)),
    ];

    /// <summary>
    /// In "roll" the twelfth note starts at 11 * 0.065 = 0.715 s and ends at 0.875 s, inside the
    /// whoosh of 1 s, so changing the gap or the number of notes means checking that length again.
    /// </summary>
    private static IEnumerable<Effect> Pieces() =>
    [
        new("touch", Frequent, new Track().Note(Marimba, "E5", 0.24)),
        new("draw", Constant, new Track().Add(Bubble("G5", "A5", 0.06))),
        new("connect", Frequent, new Track().Arpeggio(Marimba, "G5 C6", gap: 0.055, ring: 0.26)),
        new("pick", Frequent, new Track().Add(Bubble("G4", "E5", 0.11)).Note(Knock, "E5", 0.03, level: 0.2)),
        new("drop", Frequent, new Track().Add(Bubble("E5", "G4", 0.12), level: 0.7).Add(Bubble("A4", "E4", 0.16), at: 0.07)),
        new("fall", Frequent, new Track().Note(Knock, "C4", 0.12).Note(Marimba, "C5", 0.25, at: 0.012, level: 0.55)),
        new("move", Constant, new Track().Add(Whoosh(450, 900, 0.1), level: 0.5).Note(Knock, "G4", 0.08, at: 0.05)),
        new("roll", Frequent, new Track()
            .Add(Whoosh(220, 520, 1.0), level: 0.9)
            .Arpeggio(Marimba, "C4 E4 D4 G4 E4 A4 G4 C5 A4 D5 C5 E5", gap: 0.065, ring: 0.16, level: 0.6)),
    ];

    /// <summary>
    /// Start times follow from the gaps: the chime of "exit" comes at 4 * 0.06 = 0.24 s, just where
    /// a fifth marimba note would. Gaps of about 0.015 s make a rolled chord rather than a tune.
    /// "win" lasts until the fifth piano note ends, at 0.8 + 4 * 0.015 + 1.5 = 2.36 s, before the
    /// tail.
    /// </summary>
    private static IEnumerable<Effect> Rewards() =>
    [
        new("coin", Frequent, new Track().Note(Chime, "E6", 0.16, level: 0.7).Note(Chime, "A6", 0.45, at: 0.06)),
        new("star", Frequent, new Track().Arpeggio(Chime, "C6 G6 C7", gap: 0.04, ring: 0.5)),
        new("exit", Reward, new Track()
            .Arpeggio(Marimba, "G4 C5 E5 G5", gap: 0.06, ring: 0.4)
            .Note(Chime, "C6", 0.8, at: 0.24)),
        new("claim", Reward, new Track()
            .Arpeggio(Marimba, "C5 G5", gap: 0.01, ring: 0.4, level: 0.7)
            .Arpeggio(Chime, "C6 E6 G6 E6 A6 C7", gap: 0.055, ring: 0.55, at: 0.04, level: 0.7)),
        new("rank", Reward, new Track()
            .Arpeggio(Marimba, "C5 D5 E5 G5 A5", gap: 0.06, ring: 0.3, level: 0.8)
            .Arpeggio(Chime, "G5 C6 E6", gap: 0.015, ring: 1.0, at: 0.32, level: 0.6)),
        new("win", Reward, new Track()
            .Arpeggio(Marimba, "G4 C5 E5 G5", gap: 0.1, ring: 0.45)
            .Arpeggio(ElectricPiano, "F3 C4 A4", gap: 0.012, ring: 0.55, at: 0.42, level: 0.3)
            .Arpeggio(Marimba, "A5 G5 A5", gap: 0.11, ring: 0.35, at: 0.42, level: 0.9)
            .Arpeggio(ElectricPiano, "C3 G3 E4 G4 D5", gap: 0.015, ring: 1.5, at: 0.8, level: 0.28)
            .Note(Chime, "C6", 1.5, at: 0.8)
            .Arpeggio(Chime, "E6 G6 C7", gap: 0.09, ring: 0.9, at: 1.0, level: 0.3)),
    ];

    private sealed record Effect(string Name, double Level, Track Track);
}
