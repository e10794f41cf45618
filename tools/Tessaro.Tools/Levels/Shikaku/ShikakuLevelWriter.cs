/*
 * Turns a level into JSON text: Write maps the regions through one Entry, which maps their answer
 * cells through the other.
 */
using System.Text.Json;
using Tessaro.Games;
using Tessaro.Games.Shikaku;
using Tessaro.Games.Shikaku.Clues;

namespace Tessaro.Tools.Levels.Shikaku;

internal static class ShikakuLevelWriter
{
    private static readonly JsonElement ClueMark = JsonElement.Parse("1");

    public static string Write(ShikakuLevel level) => JsonSerializer.Serialize(
        new ShikakuJson.Document(level.Width, level.Height, [.. level.Regions.Select(Entry)]),
        ShikakuJson.ShikakuContext.Default.Document);

    /// <summary>
    /// A region fills either the number or the shape and leaves the other null. Subtracting
    /// ShapeClue.Blank turns the shape's characters into numbers, with 0 for a blank.
    /// </summary>
    private static ShikakuJson.Region Entry(ShikakuRegion region) => new(
        region.Clue is NumberClue number ? JsonElement.Parse($"{number.Size}") : null,
        region.Clue is ShapeClue shape ? new([.. shape.Items.Select(item => item - ShapeClue.Blank)]) : null,
        [.. region.Answer.Select(cell => Entry(cell, isClue: cell == region.ClueCell))]);

    private static ShikakuJson.AnswerCell Entry(Cell cell, bool isClue) => new(new(cell.X, cell.Y), isClue ? ClueMark : null);
}
