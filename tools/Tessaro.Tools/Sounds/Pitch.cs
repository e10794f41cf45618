namespace Tessaro.Tools.Sounds;

/// <summary>Note names such as "A4". Everything is in C major, so there are no sharps or flats.</summary>
internal static class Pitch
{
    private const string SemitonesFromC = "C D EF G A B";
    private const double ConcertA = 440;

    public static double Of(string note)
    {
        var semitonesFromA4 = SemitonesFromC.IndexOf(note[0]) - SemitonesFromC.IndexOf('A') + (12 * (note[1] - '4'));
        return ConcertA * Math.Pow(2, semitonesFromA4 / 12.0);
    }

    public static double[] AllOf(string notes) => [.. notes.Split(' ').Select(Of)];
}
