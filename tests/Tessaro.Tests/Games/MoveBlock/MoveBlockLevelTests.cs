/*
 * Checks how block levels are read, written, solved, generated and inspected, without running a
 * scene. Most tests start from one sound line, ThreeMoves, and spoil it by replacing a piece of
 * its text, so each case differs from a playable level in one respect. Read parses the text into
 * the entity that the solver works on, and BlockLevel.Of goes the other way, from blocks to a
 * line.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.MoveBlock;
using Tessaro.Games.MoveBlock.Format;
using Tessaro.Tests.Support;
using Tessaro.Tools.Levels.MoveBlock;
using Tessaro.Tools.Levels.Sliding;

namespace Tessaro.Tests.Games.MoveBlock;

public sealed class MoveBlockLevelTests
{
    // The upright block can only leave downwards, once the block across has made room.
    private const string ThreeMoves =
        """{"b":[{"x":0,"y":3,"w":2,"h":1},{"x":4,"y":3,"w":1,"h":3},{"x":3,"y":1,"w":2,"h":1}],"e":{"x":6,"y":3},"w":6,"h":6}""";

    /// <summary>
    /// Missing coordinates count as 0, a position of 2.5 reads as 2, and the unknown "id" and the
    /// trailing carriage return are ignored. A block two wide and two high becomes a flat one that
    /// covers only (2,1) and (3,1). The goal is the target's first cell at the exit: 7 - 2 = 5.
    /// </summary>
    [Fact]
    public void An_untidy_level_loads()
    {
        var level = Read("""{"w":7.0,"h":4,"id":"a","e":{"x":7.0},"b":[{"w":2,"h":1},{"x":2.5,"y":1,"w":2,"h":2}]}""" + "\r");

        Assert.Equal((7, 4, new Cell(5, 0)), (level.Width, level.Height, level.Goal));
        Assert.Equal([BlockType.Target, BlockType.ShortAcross], level.pieces.Select(piece => piece.Type));
        Assert.Equal([new(2, 1), new(3, 1)], level.pieces[1].Cells);
    }

    /// <summary>
    /// Blocks are numbered from 1 in the order of the line. With y at 4 the upright would cover
    /// rows 4 to 6 of a board whose top row is 5, and with y at 1 it shares (4,1) with block 3.
    /// Unlike a block, the exit may not have a fractional position.
    /// </summary>
    [Theory]
    [InlineData("\"w\":6", "\"w\":2000000000", "sides")]
    [InlineData("\"w\":6", "\"w\":1e99", "malformed")]
    [InlineData("\"b\":[", "\"b\":[null,", "malformed")]
    [InlineData("\"b\"", "\"c\"", "target block")]
    [InlineData("\"y\":3,\"w\":2,\"h\":1", "\"y\":3,\"w\":1,\"h\":2", "target block")]
    [InlineData("\"x\":4,\"y\":3", "\"x\":4,\"y\":4", "block 2 reaches outside")]
    [InlineData("\"x\":4,\"y\":3", "\"x\":4,\"y\":1", "block 3 overlaps")]
    [InlineData("\"x\":6,\"y\":3", "\"x\":5.5,\"y\":3", "exit")]
    [InlineData("\"x\":6,\"y\":3", "\"x\":7,\"y\":3", "exit")]
    [InlineData("\"x\":6,\"y\":3", "\"x\":6,\"y\":2", "exit")]
    public void A_level_that_cannot_be_played_is_refused(string sound, string spoilt, string reason) =>
        Assert.Contains(reason, Refusal.Of(() => Read(ThreeMoves.Replace(sound, spoilt))));

    [Fact]
    public void The_written_line_has_the_target_first_and_the_exit_on_its_row()
    {
        (BlockType, Cell)[] blocks =
            [(BlockType.ShortAcross, new(3, 1)), (BlockType.LongUpright, new(4, 3)), (BlockType.Target, new(0, 3))];

        Assert.Equal(ThreeMoves, BlockLevel.Of(6, 6, blocks)?.ToJson());
        // Of returns null when there is no target, and also when a block does not fit: the upright
        // covers rows 3 to 5, and a height of 5 ends at row 4.
        Assert.Null(BlockLevel.Of(6, 6, blocks[..2]));
        Assert.Null(BlockLevel.Of(6, 5, blocks));
    }

    [Fact]
    public void The_solver_counts_a_slide_of_any_length_as_one_move()
    {
        var slides = new MoveBlockSolver(Read(ThreeMoves)).Solve()!.Slides;

        // Only the start of the first slide is fixed, because stopping at column 0, 1 or 2 clears
        // column 4 equally well. The upright has to go all the way to row 0 to leave row 3 free.
        Assert.Equal(new Cell(3, 1), slides[0].From);
        Assert.Equal([new Slide(new(4, 3), new(4, 0)), new Slide(new(0, 3), new(4, 3))], slides.Skip(1));
    }

    [Fact]
    public void The_solver_and_the_generator_agree_on_how_long_a_puzzle_is()
    {
        // The fixed seed makes the search repeatable. Its layouts pass through JSON, so writing
        // and reading are tested too.
        var search = new LayoutSearch(new Random(1), fewestBlocks: 10, mostBlocks: 13);
        Assert.All([5, 12, 20], moves =>
        {
            var line = BlockLevel.Of(6, 6, search.Find(moves).Select(block => (block.Type, block.FirstCell)))!;
            Assert.Equal(moves, new MoveBlockSolver(Read(line.ToJson())).Shortest()?.Slides.Count);
        });
    }

    /// <summary>
    /// The first case replaces text with itself, since the sound level is merely too short for its
    /// place. In the second, a block lies in the target's own row and can only slide along it, so
    /// it never clears the way.
    /// </summary>
    [Theory]
    [InlineData("\"x\":0,\"y\":3", "\"x\":0,\"y\":3", EnumDifficulty.Expert, "3 moves, not 51")]
    [InlineData("\"x\":3,\"y\":1", "\"x\":2,\"y\":3", EnumDifficulty.Easy, "no solution")]
    [InlineData("\"h\":6", "\"h\":7", EnumDifficulty.Easy, "not 6 by 6")]
    public void The_check_catches_a_spoilt_level(string sound, string spoilt, EnumDifficulty difficulty, string reason)
    {
        var level = new LevelText("test", ThreeMoves.Replace(sound, spoilt));

        Assert.Contains(reason, Refusal.Of(() => new MoveBlockPack().Inspect(level, difficulty, 50)));
    }

    private static LevelEntity Read(string json) => LevelEntity.Read(new LevelText("test", json));
}
