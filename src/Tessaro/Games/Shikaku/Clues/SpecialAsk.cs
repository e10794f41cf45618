namespace Tessaro.Games.Shikaku.Clues;

/// <summary>What a shape clue accepts: the normalised patterns, its own first, and the place of the clue cell in them.</summary>
public sealed class SpecialAsk
{
    /// <summary>A zigzag may lack its middle square or have one more, and the arms of a U may differ in length.</summary>
    private static readonly (string[] Clues, string[] Accepted)[] Alternatives =
    [
        (["110/010/011"], ["110/011"]),
        (["011/010/110"], ["011/110"]),
        (["001/111/100"], ["01/11/10"]),
        (["100/111/001"], ["10/11/01"]),
        (["110/011/000", "000/110/011"], ["110/010/011"]),
        (["100/110/010", "010/011/001"], ["100/111/001"]),
        (["011/110/000", "000/011/110"], ["011/010/110"]),
        (["001/011/010", "010/110/100"], ["001/111/100"]),
        (["101/101/111"], ["100/101/111", "001/101/111"]),
        (["111/100/111"], ["110/100/111", "111/100/110"]),
        (["111/101/101"], ["111/101/001", "111/101/100"]),
        (["111/001/111"], ["011/001/111", "111/001/011"]),
    ];

    private readonly string items;
    private readonly Pattern[] patterns;
    private readonly Cell? ownPlace;

    private SpecialAsk(string items, Pattern[] patterns, Cell? ownPlace)
    {
        this.items = items;
        this.patterns = patterns;
        this.ownPlace = ownPlace;
    }

    public IReadOnlyList<Pattern> Patterns => patterns;

    public static SpecialAsk getSpecialAsk(string items)
    {
        var drawn = Pattern.FromDigits(items, ShapeClue.Side);
        var alternatives = Alternatives
            .Where(entry => entry.Clues.Any(clue => checkSpecialMatch(drawn, clue)))
            .SelectMany(entry => entry.Accepted.Select(Pattern.Parse));
        return new(items, [new PatternNormalizer().Normalize(drawn, ignoreZero: true), .. alternatives], FindOwnPlace(items));
    }

    public bool Accepts(Pattern normalized)
    {
        foreach (var pattern in patterns)
        {
            if (pattern.Matches(normalized))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the clue cell, at <paramref name="clue"/> in its region, has the sides that the drawing shows.</summary>
    public bool AcceptsPlace(Pattern region, Cell clue)
    {
        if (ownPlace is not { } place)
        {
            return true;
        }

        for (var side = 0; side < Cell.Steps.Count; side++)
        {
            if (!SideAgrees(region, clue + Cell.Steps[side], ItemAt(items, place + Cell.Steps[side])))
            {
                return false;
            }
        }

        return true;
    }

    private static bool checkSpecialMatch(Pattern drawn, string entry) => drawn.Matches(Pattern.Parse(entry));

    /// <summary>Of several marks, the first in the highest row counts.</summary>
    private static Cell? FindOwnPlace(string items) => Cell.Grid(ShapeClue.Side, ShapeClue.Side)
        .Where(square => ItemAt(items, square) == ShapeClue.OwnPlace)
        .Select(square => (Cell?)square)
        .MaxBy(square => square?.Y);

    private static char? ItemAt(string items, Cell square) =>
        square.IsInside(ShapeClue.Side, ShapeClue.Side) ? items[(square.Y * ShapeClue.Side) + square.X] : null;

    private static bool SideAgrees(Pattern region, Cell neighbour, char? drawn)
    {
        if (!neighbour.IsInside(region.Width, region.Height))
        {
            return drawn is null or ShapeClue.OwnPlace;
        }

        return region[neighbour.X, neighbour.Y] ? drawn is ShapeClue.Filled or ShapeClue.OwnPlace : drawn != ShapeClue.Filled;
    }
}
