/*
 * Holds the two looping pieces as text and has an Arrangement turn each into a wave. A piece is a
 * tempo and a list of sections, and a section sets the lead voice, its level and the accompaniment
 * figure for its eight bars. With four beats to a bar, the 24 bars of Home take 96 beats, or 64 s
 * at 90 beats per minute, and the 16 bars of Gameplay take 64 beats, or 60 s at 64. The last bar
 * is heard before the first when a piece repeats, so the two have to fit together.
 */
using Tessaro.Platform.Audio;

namespace Tessaro.Tools.Sounds;

/// <summary>The scores of the two loops, by file name.</summary>
internal static class Music
{
    /// <summary>
    /// Both pieces are rendered before this returns. To read a bar, take the first of Home: "E5 .
    /// .  G5 A5 .  G5 ." holds E5 for three half beats, which is 1 s at 90 beats per minute, then
    /// G5 for one, A5 for two and G5 for two. Under it the figure "1.324.3." takes from "G3 C4 E4
    /// B4" the notes G3, E4, C4, B4 and E4, with rests at the dots. A figure and a melody both need
    /// eight entries, and the figure's digits stay within 1 to 4.
    /// </summary>
    public static IEnumerable<(string Name, Wave Wave)> Render() => [("home", Home()), ("gameplay", Gameplay())];

    // A strolling tune in C major: a question and its answer on the marimba, then a bridge on chimes that leads back.
    private static Wave Home() => new Arrangement(beatsPerMinute: 90).Loop(
        new Section(Instruments.Marimba, LeadLevel: 0.42, Figure: "1.324.3.",
        [
            new("C3", "G3 C4 E4 B4", "E5 .  .  G5 A5 .  G5 ."),
            new("E2", "G3 B3 D4 G4", "E5 .  .  D5 B4 .  .  ."),
            new("F2", "A3 C4 E4 A4", "C5 .  .  E5 G5 .  E5 ."),
            new("G2", "G3 B3 E4 G4", "D5 .  .  .  .  .  C5 D5"),
            new("A2", "G3 C4 E4 A4", "E5 .  .  G5 A5 .  C6 ."),
            new("E2", "G3 B3 D4 G4", "B5 .  .  G5 E5 .  .  ."),
            new("F2", "A3 C4 E4 G4", "A5 .  G5 .  E5 .  C5 ."),
            new("G2", "G3 C4 D4 F4", "D5 .  .  .  .  .  .  ."),
        ]),
        new Section(Instruments.Marimba, LeadLevel: 0.42, Figure: "12342.32",
        [
            new("C3", "G3 C4 E4 B4", "E5 .  .  G5 A5 .  G5 ."),
            new("E2", "G3 B3 D4 G4", "E5 .  G5 D5 B4 .  .  ."),
            new("F2", "A3 C4 E4 A4", "C5 .  .  E5 G5 .  A5 ."),
            new("E2", "G3 C4 D4 G4", "G5 .  .  .  .  .  E5 G5"),
            new("D2", "A3 C4 F4 A4", "A5 .  .  F5 E5 .  D5 ."),
            new("G2", "G3 C4 D4 F4", "C5 .  .  A4 D5 .  .  ."),
            new("C3", "G3 D4 E4 G4", "C5 .  .  .  .  .  .  ."),
            new("E2", "G3 C4 E4 G4", ".  .  .  .  .  .  E5 G5"),
        ]),
        new Section(Instruments.Chime, LeadLevel: 0.27, Figure: "1.2.34..",
        [
            new("F2", "A3 C4 E4 G4", "A5 .  .  .  C6 .  .  ."),
            new("G2", "G3 B3 D4 A4", "B5 .  .  A5 G5 .  .  ."),
            new("E2", "G3 B3 D4 G4", "G5 .  .  .  B5 .  .  ."),
            new("A2", "G3 C4 E4 A4", "A5 .  .  G5 E5 .  .  ."),
            new("D2", "A3 C4 F4 A4", "F5 .  .  .  A5 .  .  ."),
            new("E2", "G3 C4 D4 G4", "G5 .  .  E5 C5 .  .  ."),
            new("F2", "A3 C4 E4 A4", "A4 .  C5 .  E5 .  G5 ."),
            new("G2", "G3 C4 D4 F4", "D5 .  .  .  .  .  .  ."),
        ]));

    // Slower and sparser, leaning to A minor, so that it stays behind the player's thoughts.
    private static Wave Gameplay() => new Arrangement(beatsPerMinute: 64).Loop(
        new Section(Instruments.Chime, LeadLevel: 0.17, Figure: "123.4...",
        [
            new("A2", "E3 C4 G4 B4", ".  .  .  .  .  .  .  ."),
            new("F2", "F3 C4 E4 A4", ".  .  .  .  .  .  G5 ."),
            new("C3", "G3 D4 E4 B4", "E5 .  .  .  .  .  .  ."),
            new("G2", "G3 B3 E4 A4", ".  .  .  .  .  .  D5 ."),
            new("A2", "E3 C4 G4 B4", "E5 .  .  .  .  .  A5 ."),
            new("F2", "F3 C4 E4 A4", "G5 .  .  .  .  .  E5 ."),
            new("D2", "F3 C4 E4 A4", "D5 .  .  .  .  .  .  ."),
            new("E2", "G3 B3 D4 G4", ".  .  .  .  .  .  .  ."),
        ]),
        new Section(Instruments.Marimba, LeadLevel: 0.24, Figure: "1.24.3..",
        [
            new("F2", "F3 C4 E4 G4", "A4 .  .  .  C5 .  E5 ."),
            new("E2", "G3 C4 D4 G4", "G5 .  .  .  .  .  .  ."),
            new("D2", "F3 C4 E4 A4", ".  .  .  .  E5 .  D5 ."),
            new("A2", "G3 C4 E4 A4", "C5 .  .  .  .  .  .  ."),
            new("F2", "F3 C4 E4 G4", "A4 .  .  .  C5 .  E5 ."),
            new("C3", "G3 C4 E4 B4", "A5 .  G5 .  .  .  .  ."),
            new("G2", "G3 C4 D4 A4", ".  .  .  .  E5 .  D5 ."),
            new("E2", "G3 B3 D4 G4", "B4 .  .  .  .  .  .  ."),
        ]));
}
