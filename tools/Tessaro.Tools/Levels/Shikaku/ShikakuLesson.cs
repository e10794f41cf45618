using Tessaro.Games;
using Tessaro.Games.Shikaku;
using Tessaro.Games.Shikaku.Clues;

namespace Tessaro.Tools.Levels.Shikaku;

/// <summary>The very first level. Each of its five regions takes one stroke, and one of them has to bend.</summary>
internal static class ShikakuLesson
{
    /// <summary>A letter for each region, and a capital at its clue.</summary>
    private static readonly string[] Rows =
    [
        "ABbb",
        "aCDb",
        "acdb",
        "Eeee",
    ];

    public static ShikakuLevel Level => new(Rows[0].Length, Rows.Length,
    [
        .. from cell in Cell.Grid(Rows[0].Length, Rows.Length)
           group cell by char.ToUpperInvariant(At(cell)) into region
           orderby region.Key
           select new ShikakuRegion(new NumberClue(region.Count()), region.Single(cell => At(cell) == region.Key), [.. region]),
    ]);

    private static char At(Cell cell) => Rows[^(cell.Y + 1)][cell.X];
}
