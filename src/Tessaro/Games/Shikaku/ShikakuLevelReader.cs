/*
 * Turns the text of a level file into a checked board, or refuses it through Require. Read parses
 * the document, checks the side lengths and region count, then has ReadRegion convert each entry,
 * which in turn calls ReadClue. Checks that span regions come last, because they need all the
 * answers together.
 */
using System.Globalization;
using System.Text.Json;
using Tessaro.Games.Shikaku.Clues;

namespace Tessaro.Games.Shikaku;

public static class ShikakuLevelReader
{
    /// <exception cref="LevelException">The game could not play the level.</exception>
    public static ShikakuLevel Read(LevelText text)
    {
        var (width, height, entries) = text.Parse(ShikakuJson.ShikakuContext.Default.Document);
        text.Require(
            width is >= 1 and <= ShikakuLevel.MaxSide && height is >= 1 and <= ShikakuLevel.MaxSide,
            $"its sides must be 1 to {ShikakuLevel.MaxSide} cells long");
        text.Require(
            entries is { Count: >= 1 and <= ShikakuLevel.MaxRegions },
            $"it must have 1 to {ShikakuLevel.MaxRegions} regions");

        var regions = entries.Select(entry => ReadRegion(text, entry)).ToList();
        var cells = regions.SelectMany(region => region.Answer).ToList();
        text.Require(cells.All(cell => cell.IsInside(width, height)), "a region reaches off the board");
        // ReadRegion has already dropped repeats within a region, so a repeat left here lies
        // between two: answers of 5 and 4 cells with 8 distinct ones share a cell.
        text.Require(cells.Distinct().Count() == cells.Count, "two regions share a cell");
        return new ShikakuLevel(width, height, regions);
    }

    private static ShikakuRegion ReadRegion(LevelText text, ShikakuJson.Region? entry)
    {
        text.Require(entry is { B.Count: > 0 }, "a region has no cells");
        // The same cell marked twice still counts as one clue cell.
        var clueCells = entry.B.Where(cell => cell?.T is not null).Select(PlaceOf).Distinct().ToList();
        text.Require(clueCells.Count == 1, "a region must have exactly one clue cell");
        return new ShikakuRegion(ReadClue(text, entry), clueCells[0], [.. entry.B.Select(PlaceOf).Distinct()]);
    }

    /// <summary>
    /// An entry that is null or has no position becomes the default cell rather than an error.
    /// </summary>
    private static Cell PlaceOf(ShikakuJson.AnswerCell? cell) => cell?.P is { } place ? new Cell(place.X, place.Y) : default;

    private static Clue ReadClue(LevelText text, ShikakuJson.Region entry)
    {
        if (entry.N is { } number)
        {
            // A fraction such as 2.5, a number too large for an int or unreadable text becomes 0,
            // which the range check below rejects.
            var size = number.ValueKind switch
            {
                JsonValueKind.Number when number.TryGetInt32(out var value) => value,
                JsonValueKind.String when int.TryParse(number.GetString(), CultureInfo.InvariantCulture, out var value) => value,
                _ => 0,
            };
            text.Require(size is >= 1 and <= NumberClue.MaxSize, $"a number must be 1 to {NumberClue.MaxSize}");
            return new NumberClue(size, IsText: number.ValueKind == JsonValueKind.String);
        }

        var items = entry.S?.Items;
        text.Require(items is not null, "a region has no clue");
        text.Require(
            items.Count == ShapeClue.ItemCount && items.All(item => item is >= 0 and <= 2) && items.Any(item => item > 0),
            "a shape must be nine values of 0, 1 or 2, and not blank");
        // Each item is a single digit, so character i of the code is item i: 1,1,0,0,2,0,0,0,0
        // gives "110020000".
        return new ShapeClue(string.Concat(items));
    }
}
