/*
 * Expands the patterns of a shape clue to those that fit a given width and height. Taller can only
 * repeat rows, so Of turns a pattern to stretch its columns, then turns it back to stretch its
 * rows. A pattern without blanks skips this and yields every rectangle within the limits.
 */
using Tessaro.Games;
using Tessaro.Games.Shikaku.Clues;

namespace Tessaro.Tools.Levels.Shikaku;

/// <summary>Undoes the game's normalising: lists the patterns that may shrink to one that a shape clue accepts.</summary>
internal static class Stretching
{
    public static IEnumerable<Pattern> Of(ShapeClue shape, int maxWidth, int maxHeight) =>
        shape.Ask.Patterns.SelectMany(pattern => pattern.ToString().Contains(ShapeClue.Blank)
            ? Taller(Turned(pattern), maxWidth).SelectMany(wider => Taller(Turned(wider), maxHeight))
            : Rectangles(maxWidth, maxHeight));

    private static IEnumerable<Pattern> Rectangles(int maxWidth, int maxHeight) =>
        from width in Enumerable.Range(1, maxWidth)
        from height in Enumerable.Range(1, maxHeight)
        select Pattern.FromDigits(new string(ShapeClue.Filled, width * height), width);

    /// <summary>Every way to repeat the thin rows.</summary>
    private static IEnumerable<Pattern> Taller(Pattern pattern, int maxHeight)
    {
        List<string> stacks = [""];
        foreach (var (y, row) in pattern.ToString().Split('/').Index())
        {
            var runs = Enumerable.Range(1, Pattern.IsThin(pattern.Row(y)) ? maxHeight : 1)
                .Select(count => string.Concat(Enumerable.Repeat(row, count)));
            // Every stack so far is joined to every run of this row, and those above maxHeight are
            // dropped. Two thin rows under a maxHeight of 3 give 1+1, 1+2 and 2+1; a pattern
            // already too tall gives nothing.
            stacks = [.. stacks.SelectMany(_ => runs, string.Concat).Where(stack => stack.Length <= pattern.Width * maxHeight)];
        }

        return stacks.Select(stack => Pattern.FromDigits(stack, pattern.Width));
    }

    /// <summary>Swaps rows and columns.</summary>
    private static Pattern Turned(Pattern pattern)
    {
        var turned = new Pattern();
        turned.Reset(pattern.Height, pattern.Width);
        foreach (var (x, y) in Cell.Grid(pattern.Width, pattern.Height))
        {
            turned[y, x] = pattern[x, y];
        }

        return turned;
    }
}
