/*
 * Checks how Shikaku levels are read, refused, solved and inspected. Reading tests start from one
 * small, untidy but playable text and spoil it by one replacement at a time. The solver and
 * inspection tests start from shipped levels or a hand-made board and change them as records.
 * Fault writes a changed level back to text before inspecting it, so those cases pass through the
 * writer as well.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Shikaku;
using Tessaro.Games.Shikaku.Clues;
using Tessaro.Tests.Support;
using Tessaro.Tools.Levels.Shikaku;

namespace Tessaro.Tests.Games.Shikaku;

public class ShikakuLevelTests
{
    /// <summary>
    /// Untidy on purpose: the height is text, zero coordinates are left out, and clue marks are
    /// false and "yes". A mark of null counts as none, so the first region has its clue at (0, 0)
    /// alone.
    /// </summary>
    private const string Level = """
        {"w":2,"h":"2","s":[
          {"s":{"items":[2,1,1,1,0,0,1,0,0]},"b":[{"p":{},"t":false},{"p":{"x":1},"t":null},{"p":{"y":1}}]},
          {"n":1,"b":[{"p":{"x":1,"y":1},"t":"yes"}]}]}
        """;

    [Fact]
    public void An_untidy_level_is_read_with_missing_numbers_as_zero_and_any_value_as_a_clue_mark()
    {
        var level = Read(Level);

        Assert.Equal((2, 2), (level.Width, level.Height));
        Assert.Equal([new ShapeClue("211100100"), new NumberClue(1)], level.Regions.Select(region => region.Clue));
        Assert.Equal([new(0, 0), new(1, 1)], level.Regions.Select(region => region.ClueCell));
        Assert.Equal([new(0, 0), new(1, 0), new(0, 1)], level.Regions[0].Answer);
    }

    /// <summary>
    /// Each row replaces a sound piece of the text with a spoilt one and names part of the expected
    /// reason. Twelve empty regions on top of the two make 14, one over the limit, and dropping a 1
    /// from the shape leaves eight values. Turning null into 1 gives the first region a second clue
    /// cell.
    /// </summary>
    [Theory]
    [InlineData("]}]}", "", "malformed")]
    [InlineData("\"w\":2", "\"w\":2000000000", "sides")]
    [InlineData("\"s\":[", "\"z\":[", "1 to 13 regions")]
    [InlineData("\"s\":[", "\"s\":[{},{},{},{},{},{},{},{},{},{},{},{},", "1 to 13 regions")]
    [InlineData("\"s\":[", "\"s\":[null,", "no cells")]
    [InlineData("\"yes\"", "null", "one clue cell")]
    [InlineData("\"t\":null", "\"t\":1", "one clue cell")]
    [InlineData("\"n\":1,", "", "no clue")]
    [InlineData("\"n\":1", "\"n\":26", "1 to 25")]
    [InlineData("[2,1,1,", "[2,1,", "nine values")]
    [InlineData("{\"y\":1}", "{\"y\":-1}", "off the board")]
    [InlineData("{\"y\":1}", "{\"x\":1,\"y\":1}", "share a cell")]
    public void A_level_that_cannot_be_played_is_refused(string sound, string spoilt, string reason) =>
        Assert.Contains(reason, Refusal.Of(() => Read(Level.Replace(sound, spoilt))));

    [Fact]
    public void The_solver_paints_a_level_from_its_clues_when_the_answers_are_missing()
    {
        var level = Shipped(EnumDifficulty.Expert);
        // Each answer is cut down to its clue cell, so the solver has nothing but the clues to go
        // by.
        var bare = level with { Regions = [.. level.Regions.Select(region => region with { Answer = [region.ClueCell] })] };

        var strokes = ShikakuSolver.Solve(bare)!;

        Assert.Equal(level.Regions.Select(region => region.ClueCell), strokes.Select(stroke => stroke[0]));
        Assert.Equal(level.Regions.Select(region => region.Answer.ToHashSet()), strokes.Select(stroke => stroke.ToHashSet()));
        // Pairs each cell with the next one in its stroke. Neighbours must share a side, or the
        // stroke could not be drawn by dragging.
        var steps = strokes.SelectMany(stroke => stroke.Zip(stroke.Skip(1)));
        Assert.DoesNotContain(steps, step => !step.First.IsBeside(step.Second));
    }

    [Fact]
    public void The_check_catches_a_gap_a_wrong_clue_and_a_second_solution()
    {
        var level = Shipped(EnumDifficulty.Easy);
        var wrongClue = level with { Regions = [level.Regions[0] with { Clue = new NumberClue(9) }, .. level.Regions.Skip(1)] };
        // The lower half is four flat dominoes with clues at (0, 0), (1, 1), (2, 0) and (3, 1).
        // Each two by two block can be split into upright dominoes just as well, which gives the
        // second solution.
        ShikakuRegion[] rows = [Row(0, 0, 2), Row(0, 1, 2), Row(2, 0, 2), Row(2, 1, 2), Row(0, 2, 4), Row(0, 3, 4)];

        // The extra column belongs to no region, so painting the answers leaves cells empty.
        Assert.Contains("do not win", Fault(level with { Width = level.Width + 1 }));
        Assert.Contains("do not win", Fault(wrongClue));
        Assert.Contains("more than one solution", Fault(new ShikakuLevel(4, 4, rows)));
    }

    /// <summary>
    /// The clue sits on the first cell in even rows and on the second in odd ones, which keeps
    /// stacked dominoes from having their clues in one column.
    /// </summary>
    private static ShikakuRegion Row(int left, int y, int size) =>
        new(new NumberClue(size), new(left + (y % 2), y), [.. Enumerable.Range(left, size).Select(x => new Cell(x, y))]);

    private static ShikakuLevel Read(string json) => ShikakuLevelReader.Read(new LevelText("test", json));

    private static ShikakuLevel Shipped(EnumDifficulty difficulty) => Read(new ShikakuPack().Files.Read(difficulty)[0].Json);

    private static string Fault(ShikakuLevel level) => Refusal.Of(
        () => new ShikakuPack().Inspect(new LevelText("test", ShikakuLevelWriter.Write(level)), EnumDifficulty.Easy, 1));
}
