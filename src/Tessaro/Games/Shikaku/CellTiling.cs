namespace Tessaro.Games.Shikaku;

/// <summary>
/// Chooses a cell's outline by a code of eight letters, one for each of <see cref="Neighbours"/>: "W" where the
/// neighbour is of the same region, else "E".
/// </summary>
public static class CellTiling
{
    public const char Joined = 'W';
    public const char Apart = 'E';

    private const char Either = '-';

    /// <summary>The code of each outline, at its index. The last is that of a cell in the middle of its region.</summary>
    public static IReadOnlyList<string> Rules { get; } =
    [
        "-E-EE-E-", "-E-WEWW-", "-E-WEEW-", "WW-WEWW-", "WW-WE-E-", "EW-WE-E-", "EW-WEWW-", "-E-WWWWW",
        "-E-WWEWW", "-E-WWWWE", "-E-WWEWE", "EWWWW-E-", "WWWWW-E-", "WWEWW-E-", "WW-WEEW-", "EWEWW-E-",
        "EW-WEEW-", "-E-EW-WW", "-E-EW-WE", "-WWEW-WW", "-WWEW-WE", "-WEEW-WW", "-WEEW-WE", "-WWEW-E-",
        "-WEEW-E-", "-W-EE-E-", "-E-EE-W-", "-W-EE-W-", "-E-WW-E-", "-E-EW-E-", "-E-WE-E-", "EWWWWEWW",
        "EWEWWWWE", "EWEWWWWW", "WWWWWEWW", "WWEWWWWE", "WWWWWWWE", "EWWWWWWW", "WWEWWWWW", "EWWWWWWE",
        "EWWWWEWE", "WWWWWEWE", "WWEWWEWW", "EWEWWEWW", "WWEWWEWE", "EWEWWEWE", "WWWWWWWW",
    ];

    public static IReadOnlyList<Cell> Neighbours { get; } =
        [new(-1, -1), new(-1, 0), new(-1, 1), new(0, -1), new(0, 1), new(1, -1), new(1, 0), new(1, 1)];

    public static int IndexOf(ReadOnlySpan<char> code)
    {
        var index = 0;
        while (index < Rules.Count - 1 && !Matches(Rules[index], code))
        {
            index++;
        }

        return index;
    }

    private static bool Matches(string rule, ReadOnlySpan<char> code)
    {
        for (var place = 0; place < rule.Length; place++)
        {
            if (rule[place] != Either && rule[place] != code[place])
            {
                return false;
            }
        }

        return true;
    }
}
