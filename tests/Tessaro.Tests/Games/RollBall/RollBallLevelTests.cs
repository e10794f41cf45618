/*
 * Checks the reading, refusing, solving, generating and inspecting of ball levels. Read gives one
 * JSON text to the level reader as both board and hint, and spoilt variants come from replacing a
 * fragment of TwoSlides. The solver's answers are compared with known slides and with a plain
 * search, FewestSlidesByTryingAll, which uses OneSlideOn to reach new boards and BallArrives to
 * tell when one is won.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.RollBall;
using Tessaro.Tests.Support;
using Tessaro.Tools.Levels.RollBall;
using Tessaro.Tools.Levels.Sliding;

namespace Tessaro.Tests.Games.RollBall;

public sealed class RollBallLevelTests
{
    // A solid tile lies between the start and the goal, with the channel that belongs there just above it.
    private const string TwoSlides = """
        {"tiles":[
          {"x":0,"y":1,"open":"E","start":true,"fixed":true},
          {"x":2,"y":1,"open":"W","fixed":true,"goal":true},
          {"x":1,"y":1},
          {"x":1,"y":2,"open":"WE","star":true}],
         "path":[{"x":0,"y":1},{"x":1,"y":1},{"x":2,"y":1}]}
        """;

    [Fact]
    public void A_level_is_the_same_after_being_stored_as_two_files()
    {
        var (board, hint) = BoardAndHintFiles.Split(new LevelText("test", Read(TwoSlides).ToJson()));

        var level = RollBallLevel.Read(new LevelText("board", board), new LevelText("hint", hint));

        Assert.Equal("""{"path":[{"x":0,"y":1},{"x":1,"y":1},{"x":2,"y":1}]}""", hint);
        Assert.Equal(Read(TwoSlides).Tiles, level.Tiles);
        // The order of the letters does not matter: "WE" reads as East and West combined.
        Assert.Equal(new LevelTile(new(1, 2), Sides.East | Sides.West) { HasStar = true }, level.Tiles[3]);
    }

    [Fact]
    public void Of_two_start_tiles_the_later_one_holds_the_ball()
    {
        // The added tile has no coordinates and so stands at (0, 0), first in the list; the start
        // at (0, 1) comes after it and is the one that counts.
        var level = Read(TwoSlides.Replace("\"tiles\":[", "\"tiles\":[{\"open\":\"N\",\"start\":true},"));

        Assert.Equal(new Cell(0, 1), level.Start.Cell);
    }

    /// <summary>
    /// Rows run from 0 to 3, so row 4 is outside, while row 1 puts the channel on the solid tile.
    /// </summary>
    [Theory]
    [InlineData("\"tiles\":[", "\"tiles\":[null,", "malformed")]
    [InlineData("\"tiles\"", "\"other\"", "no start")]
    [InlineData("\"W\",\"fixed\":true,\"goal\":true", "\"\"", "no goal")]
    [InlineData("\"start\":true", "\"start\":true,\"goal\":true", "both start and goal")]
    [InlineData("\"y\":2", "\"y\":4", "outside")]
    [InlineData("\"y\":2", "\"y\":1", "share a cell")]
    [InlineData("\"WE\"", "\"WX\"", "other than")]
    [InlineData("\"WE\"", "\"WEN\"", "3 open sides")]
    [InlineData("\"E\"", "\"EW\"", "2 open sides")]
    [InlineData("\"path\"", "\"other\"", "fewer than two")]
    [InlineData("[{\"x\":0,\"y\":1},", "[{\"x\":-1,\"y\":1},", "leaves the board")]
    [InlineData(",{\"x\":1,\"y\":1},", ",", "not a path")]
    [InlineData("[{\"x\":0,\"y\":1},", "[", "begin at the start")]
    [InlineData(",{\"x\":2,\"y\":1}]", "]", "end at the goal")]
    public void A_level_that_cannot_be_played_is_refused(string sound, string spoilt, string reason) =>
        Assert.Contains(reason, Refusal.Of(() => Read(TwoSlides.Replace(sound, spoilt))));

    [Fact]
    public void The_solver_clears_a_cell_before_it_fills_it() => Assert.Equal(
        [new Slide(new(1, 1), new(1, 0)), new Slide(new(1, 2), new(1, 1))],
        new RollBallSolver(Read(TwoSlides)).Solve()!.Slides);

    [Fact]
    public void The_solver_moves_a_goal_that_is_not_fixed()
    {
        // With the channel made solid, the way can be closed only by bringing the goal next to the
        // start, from (2, 1) to (1, 1).
        var level = Read(TwoSlides.Replace("\"fixed\":true,\"goal\"", "\"goal\"").Replace("\"WE\"", "\"\""));

        Assert.Equal(new Slide(new(2, 1), new(1, 1)), new RollBallSolver(level).Solve()!.Slides[^1]);
    }

    [Fact]
    public void No_sequence_of_slides_is_shorter_than_the_solvers()
    {
        var generator = new RollBallGenerator(new Random(1));
        Assert.All([3, 5, 7, 9], slides => Assert.Equal(slides, FewestSlidesByTryingAll(generator.Generate(slides))));
    }

    /// <summary>
    /// The first level can be solved but is too short for Medium. The third can be solved too, but
    /// its hint goes round through row 0, where the tiles at hand cannot form the channel.
    /// </summary>
    [Theory]
    [InlineData("\"WE\"", "\"EW\"", EnumDifficulty.Medium, "2 moves, not 5 to 8")]
    [InlineData("\"WE\"", "\"NS\"", EnumDifficulty.Easy, "no solution")]
    [InlineData(",{\"x\":1,\"y\":1},", ",{\"x\":0},{\"x\":1},{\"x\":2},", EnumDifficulty.Easy, "hint cannot be laid")]
    [InlineData("\"fixed\":true,\"goal\"", "\"goal\"", EnumDifficulty.Easy, "both fixed")]
    public void The_check_catches_a_spoilt_level(string sound, string spoilt, EnumDifficulty difficulty, string reason)
    {
        var level = new LevelText("test", TwoSlides.Replace(sound, spoilt));

        Assert.Contains(reason, Refusal.Of(() => new RollBallPack().Inspect(level, difficulty, 1)));
    }

    private static RollBallLevel Read(string json) => RollBallLevel.Read(new("board", json), new("hint", json));

    private static int FewestSlidesByTryingAll(RollBallLevel start)
    {
        var seen = new HashSet<string>();
        List<RollBallLevel> levels = [start];
        var slides = 0;
        // The search goes breadth first: levels holds the boards newly reached after this many
        // slides, so the first win gives the fewest. It ends only if the level can be solved.
        for (; !levels.Any(BallArrives); slides++)
        {
            levels = [.. levels.SelectMany(OneSlideOn).Where(level => seen.Add(Picture(level)))];
        }

        return slides;

        // Sorting makes boards equal that differ only in which of two like tiles stands where.
        static string Picture(RollBallLevel level) =>
            string.Concat(level.Tiles.Select(tile => $"{tile.Cell}{tile.Open}").Order(StringComparer.Ordinal));
    }

    private static IEnumerable<RollBallLevel> OneSlideOn(RollBallLevel level) =>
        from tile in level.Tiles
        from to in tile.Cell.Neighbours
        where !tile.IsFixed && to.IsInside(4, 4) && level.Tiles.All(other => other.Cell != to)
        select level.After([new Slide(tile.Cell, to)]);

    private static bool BallArrives(RollBallLevel level)
    {
        var tile = level.Start;
        var exit = level.Start.Open;
        // The start has one open side and a channel two, so taking away the side of entry leaves
        // the one way on: entering an east-west channel from the west leaves east. The walk stops
        // at the goal, at a gap, or at a tile that is closed on the near side.
        while (!tile.IsGoal
            && level.Tiles.FirstOrDefault(other => other.Cell == tile.Cell + exit.Step) is { } next
            && next.Open.HasFlag(exit.Opposite))
        {
            tile = next;
            exit = next.Open & ~exit.Opposite;
        }

        return tile.IsGoal;
    }
}
