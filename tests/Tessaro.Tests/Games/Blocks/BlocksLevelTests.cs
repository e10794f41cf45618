using System.Text.Json;
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Blocks;
using Tessaro.Tests.Support;
using Tessaro.Tools.Levels.Blocks;
using static Tessaro.Games.Blocks.CreateGrid;
using static Tessaro.Tests.Games.OutlineLevels;

namespace Tessaro.Tests.Games.Blocks;

public sealed class BlocksLevelTests
{
    private const string Board = "0,0 3,0 3,2 0,2";
    private const string Corner = "0,0 2,0 2,1 1,1 1,2 0,2";
    private const string OppositeCorner = "1,0 2,0 2,2 0,2 0,1 1,1";
    private const string Upright = "0,0 1,0 1,2 0,2";
    private const string Square = "0,0 2,0 2,2 0,2";

    [Fact]
    public void Coordinates_round_halves_to_even_and_missing_ones_are_zero()
    {
        var json = JsonElement.Parse("""[{"x":2.5,"y":3.5},{"x":-0.5,"y":-1.5},{"x":3.2},{},7]""");

        Assert.Equal([new(2, 4), new(0, -2), new(3, 0), default, default], getArrPointFromJson(json));
    }

    [Fact]
    public void An_outline_covers_the_cells_inside_it()
    {
        var outline = BlocksLevelReader.Read(Text(Board, $"0,0 {Corner}")).Pieces[0].Outline;
        var raster = getArr(outline);

        Assert.Equal([new(0, 0), new(0, 1), new(1, 0)], CellsOf(outline));
        Assert.Equal((3, 1, 0), (raster.Cast<int>().Sum(), raster[1, 0], raster[1, 1]));
        Assert.Equal(new(2, 2), MaxXYCenter(outline));
    }

    [Fact]
    public void A_full_size_board_with_spare_cells_and_a_piece_away_from_its_origin_is_playable()
    {
        var level = BlocksLevelReader.Read(Text("0,0 0,10 10,10 10,0 0,0", "-4,-3 4,4 5,4 5,5 4,5"));

        Assert.Equal(100, level.Cells.Count);
        Assert.Equal([new(0, 1)], level.Pieces[0].SolutionCells);
    }

    [Theory]
    [InlineData("1 to 28 pieces", Board)]
    [InlineData("the board has no cells", "0,0", $"0,0 {Corner}")]
    [InlineData("the board reaches outside", "0,0 11,0 11,2 0,2", $"0,0 {Corner}")]
    [InlineData("piece 1 reaches outside", Board, "1,0 -1,0 1,0 1,1 -1,1")]
    [InlineData("piece 1 has no cells", Board, "0,0 0,0 2,0")]
    [InlineData("piece 1 off the board", Board, $"2,0 {Corner}")]
    [InlineData("piece 2 on another piece", Board, $"0,0 {Corner}", $"1,0 {Corner}")]
    public void A_level_that_cannot_be_played_is_refused_with_the_reason(string reason, string board, params string[] pieces) =>
        Assert.Contains(reason, Refusal.Of(() => BlocksLevelReader.Read(Text(board, pieces))));

    [Fact]
    public void Damaged_text_is_read_or_refused_and_never_crashes() => Assert.All(
        Damaged(Text(Board, $"0,0 {Corner}", $"1,0 {OppositeCorner}")),
        text => Assert.True(Record.Exception(() => BlocksLevelReader.Read(text)) is null or LevelException));

    [Fact]
    public void The_search_finds_every_way_to_fill_a_board()
    {
        var level = BlocksLevelReader.Read(Text(Board, $"0,0 {Upright}", $"1,0 {Square}"));

        Assert.Equal([[new(0, 0), new(1, 0)], [new(2, 0), new(0, 0)]], BlocksSolver.ToPacking(level).Fillings());
    }

    [Fact]
    public void A_turned_level_is_the_same_level_and_another_cut_is_not()
    {
        var identity = Identity(Text(Board, $"0,0 {Upright}", $"1,0 {Square}"));

        Assert.Equal(identity, Identity(Text("0,0 2,0 2,3 0,3", $"0,0 {Square}", "0,2 0,0 2,0 2,1 0,1")));
        Assert.NotEqual(identity, Identity(Text(Board, $"0,0 {Corner}", $"1,0 {OppositeCorner}")));

        static string Identity(LevelText text) => BlocksSolver.ToPacking(BlocksLevelReader.Read(text)).Identity;
    }

    [Theory]
    [InlineData("gap", $"0,0 {Corner}")]
    [InlineData("single cell", $"0,0 {Corner}", $"2,0 {Upright}", "1,1 0,0 1,0 1,1 0,1")]
    [InlineData("alike", $"0,0 {Upright}", $"1,0 {Upright}", $"2,0 {Upright}")]
    [InlineData("2 pieces", $"0,0 {Corner}", $"1,0 {OppositeCorner}")]
    public void A_playable_level_that_is_a_poor_puzzle_fails_the_check(string reason, params string[] pieces)
    {
        Assert.Contains(reason, Refusal.Of(() => new BlocksPack().Inspect(Text(Board, pieces), EnumDifficulty.Easy, 1)));
    }
}
