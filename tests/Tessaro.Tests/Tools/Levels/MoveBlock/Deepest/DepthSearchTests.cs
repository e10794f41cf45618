/*
 * Searches a small share of the row fills for deep boards and checks what the search keeps. The
 * first test works out each board's depth again in two other ways, with PositionMap and with
 * MoveBlockSolver. The second runs the same slice twice and compares the counts and the order of
 * the keys.
 */
using Tessaro.Games;
using Tessaro.Games.MoveBlock;
using Tessaro.Games.MoveBlock.Format;
using Tessaro.Tools.Levels.MoveBlock;
using Tessaro.Tools.Levels.MoveBlock.Deepest;

namespace Tessaro.Tests.Tools.Levels.MoveBlock.Deepest;

public sealed class DepthSearchTests
{
    /// <summary>A slice of the search that takes a moment: dense boards of a few hundred fills of the rows.</summary>
    private static DepthSurvey Slice() => DepthSearch.Run(keepFrom: 8, mostEmpty: 6, rowsSearched: row => row % 331 == 0);

    [Fact]
    public void Each_deep_board_is_the_hardest_of_a_whole_group()
    {
        var survey = Slice();

        Assert.NotEmpty(survey.Deepest);
        foreach (var group in survey.Deepest.Take(40))
        {
            var map = new PositionMap();
            Assert.True(map.TryMap(group.Start));
            // Equal depth shows that no start in the group is harder, and equal positions that the
            // group was counted whole.
            Assert.Equal((group.Depth, group.Positions), (map.Depth, map.Positions));
            var level = LevelEntity.Read(new LevelText("deep", Write(group.Start)));
            Assert.Equal(group.Depth, new MoveBlockSolver(level).Shortest()!.Slides.Count);
        }
    }

    [Fact]
    public void Two_searches_keep_the_same_boards_in_the_same_order()
    {
        var (first, second) = (Slice(), Slice());

        Assert.Equal(first.GroupsByDepth, second.GroupsByDepth);
        Assert.Equal(first.Deepest.Select(group => group.Key), second.Deepest.Select(group => group.Key));
    }

    /// <summary>
    /// The solver takes a level, so the blocks go through the level's JSON first.
    /// </summary>
    private static string Write(Block[] blocks) =>
        BlockLevel.Of(Block.BoardSide, Block.BoardSide, blocks.Select(block => (block.Type, block.FirstCell)))!.ToJson();
}
