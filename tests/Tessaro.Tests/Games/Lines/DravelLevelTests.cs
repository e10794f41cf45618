/*
 * Checks how a line level is read from JSON, written back and refused. All tests go through Read,
 * and most vary the one sound text in Line: by other spellings, by one replaced fragment, or by
 * damage at each position. A level that cannot be played has to end in a LevelException that
 * carries the reason.
 */
using Tessaro.Games;
using Tessaro.Games.Lines;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Games.Lines;

public sealed class DravelLevelTests
{
    /// <summary>
    /// A board of side 5 with one path of two cells, spelt exactly as ToJson writes it, so it
    /// serves as both input and expected output.
    /// </summary>
    private const string Line = """{"r":5,"c":5,"l":[{"v":[{"x":0,"y":0},{"x":1,"y":0}]}]}""";

    /// <summary>
    /// The last spelling has numbers in quotes, an empty x and a missing y that both read as 0, an
    /// unreadable "c" that is written back as 5, and an extra key that is dropped.
    /// </summary>
    [Theory]
    [InlineData(Line)]
    [InlineData(Line + "\r")]
    [InlineData("""{ "l": [{"v": [{"x": "", "y": "0"}, {"x": "1"}]}], "r": "5", "c": "many", "author": null }""")]
    public void A_level_is_read_however_it_is_spelt_and_written_in_one_compact_form(string json)
    {
        var level = Read(json);

        Assert.Equal([new Cell(0, 0), new Cell(1, 0)], Assert.Single(level.Paths));
        Assert.Equal(Line, level.ToJson());
    }

    /// <summary>
    /// Each case swaps one fragment of Line and expects part of the message. Colours are numbered
    /// from 1 there: the added second path meets the first at (1, 0) and is reported as colour 2.
    /// </summary>
    [Theory]
    [InlineData("\"r\":5", "\"r\":5.5", "malformed at $.r")]
    [InlineData("\"r\":5", "\"r\":\"five\"", "malformed at $.r")]
    [InlineData("\"r\":5", "\"r\":\"\\ud800\"", "malformed at $.r")]
    [InlineData("\"r\":5", "\"r\":null", "malformed at $.r")]
    [InlineData("\"r\":5", "\"r\":0", "side is 0")]
    [InlineData("\"r\":5", "\"r\":2000000000", "side is 2000000000")]
    [InlineData("\"l\"", "\"k\"", "0 colours")]
    [InlineData("[{\"v\"", "[null,{\"v\"", "malformed")]
    [InlineData("\"v\"", "\"w\"", "fewer than two cells")]
    [InlineData(",{\"x\":1,\"y\":0}", "", "fewer than two cells")]
    [InlineData("\"x\":1", "\"x\":-1", "leaves the board at (-1, 0)")]
    [InlineData("\"r\":5", "\"r\":1", "leaves the board at (1, 0)")]
    [InlineData("\"x\":1", "\"x\":2", "jumps to (2, 0)")]
    [InlineData("]}]", "]},{\"v\":[{\"x\":1,\"y\":1},{\"x\":1,\"y\":0}]}]", "colour 2 crosses a path at (1, 0)")]
    public void A_level_that_cannot_be_played_is_refused_with_the_reason(string sound, string spoilt, string reason) =>
        Assert.Contains(reason, Refusal.Of(() => Read(Line.Replace(sound, spoilt))));

    [Fact]
    public void A_level_has_no_more_colours_than_the_palette()
    {
        // The side equals the number of stripes, so each path stays on the board and 14 can fail
        // only for its number of colours.
        static string Stripes(int count) =>
            new DravelLevel(count, [.. Enumerable.Range(0, count).Select(y => new Cell[] { new(0, y), new(1, y) })]).ToJson();

        Assert.Equal(13, Read(Stripes(13)).Paths.Count);
        Assert.Throws<LevelException>(() => Read(Stripes(14)));
    }

    [Fact]
    public void Damaged_text_is_read_or_refused_but_never_crashes_the_game()
    {
        // Every position gives twelve texts: one for each of eleven symbols put in its place, and
        // one cut off just before it.
        var damaged = Enumerable.Range(0, Line.Length).SelectMany(at =>
            "\"{}[],:-9e ".Select(symbol => Line[..at] + symbol + Line[(at + 1)..]).Append(Line[..at]));

        Assert.All(damaged, json => Assert.True(Record.Exception(() => Read(json)) is null or LevelException));
    }

    private static DravelLevel Read(string json) => DravelLevel.Read(new LevelText("test", json));
}
