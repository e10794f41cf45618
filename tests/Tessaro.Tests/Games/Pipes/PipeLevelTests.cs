/*
 * Checks how pipe levels are read, refused, solved and inspected. All tests but the last swap a
 * fragment of one small JSON level and pass the text through Read, so the fragment has to occur
 * there exactly as written, or nothing changes. The last test takes a shipped hard level instead
 * and sends spoilt copies through the pack's own check by way of Fault.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Pipes;
using Tessaro.Games.Pipes.Format;
using Tessaro.Tests.Support;
using Tessaro.Tools.Levels.Pipes;

namespace Tessaro.Tests.Games.Pipes;

public class PipeLevelTests
{
    /// <summary>Red from the left and yellow from the right meet in a three-way piece, under an end that wants orange.</summary>
    private const string Level = """
        {"w":3,"h":2,
         "i":[{"c":{"r":true}},{"x":2,"r":180,"c":{"g":true}}],
         "e":[{"x":1,"y":1,"r":-90,"c":{"r":true,"g":true}}],
         "p":[{"x":1,"r":90,"h":0,"t":"t"}]}
        """;

    [Fact]
    public void A_repeated_pipe_is_one_piece_with_the_last_solution_but_another_rotation_is_a_second_piece()
    {
        // The pipes read go from 90 to 0, 0 to 0 and 90 to 270 in one cell. The third has the
        // rotation of the first, so it only replaces that one's solution with 270, and the first
        // keeps its place in the list.
        var level = Read(Level.Replace("\"t\"}", """ "t"},{"x":1,"t":"t"},{"x":1,"r":90,"h":270,"t":"t"} """));

        Assert.Equal([new(1, 0, PipeType.TriStraight, 90, 270), new(1, 0, PipeType.TriStraight, 0, 0)], level.pipes);
    }

    /// <summary>
    /// The card depends on how many primaries are set, not on the mixed result: all three give no
    /// colour, yet still call for it.
    /// </summary>
    [Theory]
    [InlineData("\"g\":true", PipeColorType.Yellow, false)]
    [InlineData("\"g\":true,\"b\":true", PipeColorType.Green, true)]
    [InlineData("\"r\":true,\"g\":true,\"b\":true", PipeColorType.None, true)]
    public void An_end_with_several_primaries_calls_for_the_help_card(string flags, PipeColorType wanted, bool help)
    {
        var level = Read(Level.Replace("\"r\":true,\"g\":true", flags));

        Assert.Equal((wanted, help), (level.ends[0].color.GetColor(), level.WantsMixedColor));
    }

    [Theory]
    [InlineData("}]}", "", "malformed")]
    [InlineData("\"w\":3", "\"w\":2000000000", "sides")]
    [InlineData("\"i\"", "\"z\"", "no start")]
    [InlineData("\"p\"", "\"z\"", "no pipe")]
    [InlineData("\"p\":[", "\"p\":[null,", "null")]
    [InlineData("\"x\":2", "\"x\":3", "off the board")]
    [InlineData("\"h\":0", "\"h\":45", "multiple of 90")]
    [InlineData("\"x\":2", "\"x\":1", "shares its cell")]
    [InlineData("\"t\":\"t\"", "\"t\":\"T\"", "unknown type")]
    public void A_level_that_cannot_be_played_is_refused(string sound, string spoilt, string reason) =>
        Assert.Contains(reason, Refusal.Of(() => Read(Level.Replace(sound, spoilt))));

    /// <summary>
    /// A tap adds 90 degrees, so it takes three taps from 90 to the solution at 0, which a hint of
    /// 360 also means. A pipe that already starts at 0 needs a full turn of four, and null stands
    /// for a level without a solution.
    /// </summary>
    [Theory]
    [InlineData("\"h\":0", "\"h\":360", 3)]
    [InlineData("\"h\":0", "\"h\":180", 3)]
    [InlineData("\"r\":90", "\"r\":0", 4)]
    [InlineData("\"r\":true,\"g\":true", "\"r\":true", null)]
    public void The_solver_finds_the_taps_even_past_a_wrong_hint(string text, string changed, int? taps) =>
        Assert.Equal(taps, PipeSolver.Solve(Read(Level.Replace(text, changed)))?.Count);

    [Fact]
    public void The_check_catches_a_spoilt_level()
    {
        var level = PipeLevelReader.GetLevelData(new PipesPack().Files.Read(EnumDifficulty.Hard)[0]);
        PipeData[] solved = [.. level.pipes.Select(pipe => pipe with { rotate = pipe.hintRotate })];

        // Each copy is still a hard level checked as Easy, so its own fault has to be named and
        // not just the unsuitable difficulty.
        Assert.Contains("leaves a pipe open", Fault(level with { ends = [.. level.ends.Skip(1)] }));
        Assert.Contains("does not win", Fault(level with { ends = [.. level.ends.Select(end => end with { color = default })] }));
        Assert.Contains("solved at the start", Fault(level with { pipes = solved }));
        Assert.Contains("do not suit Easy", Fault(level));
    }

    private static PipeLevelData Read(string json) => PipeLevelReader.GetLevelData(new LevelText("test", json));

    private static string Fault(PipeLevelData level) => Refusal.Of(
        () => new PipesPack().Inspect(new LevelText("test", PipeLevelWriter.Write(level)), EnumDifficulty.Easy, 1));
}
