/*
 * Checks the rule that decides whether a painted region satisfies its clue, for number clues and
 * for stretchable shape clues. Small pictures are turned into a grid of cell states by Paint and
 * handed to the check by Satisfies. The last test compares the check with the level solver over a
 * whole small board, so a change to the rule in one of them alone makes it fail.
 */
using Tessaro.Games;
using Tessaro.Games.Shikaku;
using Tessaro.Games.Shikaku.Clues;
using Tessaro.Tools.Levels.Shikaku;

namespace Tessaro.Tests.Games.Shikaku.Clues;

/// <summary>Pictures list their rows from the bottom up: 1 is painted and 2 is the clue cell.</summary>
public class RegionCheckTests
{
    private const int Region = 3;

    private readonly RegionCheck check = new();

    /// <summary>
    /// Touching at a corner does not join cells: "20/01" has the two cells it needs but they are
    /// diagonal. "121/010" is connected but has four cells instead of three.
    /// </summary>
    [Theory]
    [InlineData(1, "00/02", true)]
    [InlineData(3, "021/010", true)]
    [InlineData(3, "121/010", false)]
    [InlineData(3, "201/001", false)]
    [InlineData(2, "20/01", false)]
    public void A_number_wants_one_group_of_exactly_its_size(int size, string painted, bool satisfied) =>
        Assert.Equal(satisfied, Satisfies(new NumberClue(size), painted));

    /// <summary>
    /// Items are a three by three pattern, bottom row first like the pictures. Arms stretch
    /// separately, so the L "211/100/100" matches one four cells wide and three high, but not its
    /// mirror image. A pattern without a 2 leaves the place of the clue open, as "1121" shows.
    /// </summary>
    [Theory]
    [InlineData("211/100/100", "21/10", true)]
    [InlineData("211/100/100", "02111/01000/01000", true)]
    [InlineData("211/100/100", "12/10", false)]
    [InlineData("211/100/100", "21/01", false)]
    [InlineData("211/100/100", "211/111/100", false)]
    [InlineData("211/111/111", "21/11/11/11", true)]
    [InlineData("211/111/000", "21/11", true)]
    [InlineData("210/110/000", "21/11", false)]
    [InlineData("111/121/111", "1111/1121/1111", true)]
    [InlineData("111/121/111", "1121/1111/1111", false)]
    [InlineData("000/111/000", "1121", true)]
    [InlineData("000/111/000", "2", false)]
    [InlineData("000/121/000", "121", false)]
    [InlineData("210/010/011", "210/011", true)]
    [InlineData("211/101/101", "2111/1001/1000", true)]
    [InlineData("201/000/000", "201", false)]
    [InlineData("210/011/001", "2100/0110/0011", false)]
    public void A_shape_may_stretch_but_its_clue_keeps_its_place(string items, string painted, bool satisfied) =>
        Assert.Equal(satisfied, Satisfies(new ShapeClue(items.Replace("/", "")), painted));

    [Fact]
    public void The_solver_weighs_every_region_that_the_game_would_accept()
    {
        var board = new BitBoard(4, 4);
        var at = new Cell(1, 0);
        // Of the 65536 ways to paint sixteen cells, the half that include the clue cell are kept.
        // They are painted once because seven clues go through them.
        var pictures = Enumerable.Range(0, 1 << 16).Select(cells => (UInt128)cells)
            .Where(cells => (cells & board.SetOf(at)) != 0)
            .ToDictionary(cells => cells, cells => Paint(board.CellsOf(cells), at));
        string[] shapes = ["211111111", "000111000", "121100100", "121101101", "210010011", "020111010"];

        foreach (var clue in shapes.Select(Clue (items) => new ShapeClue(items)).Append(new NumberClue(5)))
        {
            var region = new ShikakuRegion(clue, at, []);
            var accepted = pictures.Keys.Where(cells => check.checkCorrect(pictures[cells], Region, region));
            // The accepted sets are already in rising order, so only the solver's are sorted.
            // Comparing sequences also fails if the solver lists a placement twice.
            Assert.Equal(accepted, new Placements(board).Of(clue, at, board.All).Order());
        }
    }

    private static int[,] Paint(IEnumerable<Cell> cells, Cell clue)
    {
        // Five by four holds the widest and the tallest picture above; cells outside the picture
        // stay 0, which is unpainted.
        var states = new int[5, 4];
        foreach (var cell in cells)
        {
            states[cell.X, cell.Y] = cell == clue ? CellState.ClueOf(Region) : Region;
        }

        return states;
    }

    private bool Satisfies(Clue clue, string painted)
    {
        var rows = painted.Split('/');
        var cells = Cell.Grid(rows[0].Length, rows.Length).Where(cell => rows[cell.Y][cell.X] != '0').ToList();
        // Single throws unless the picture has exactly one 2.
        var at = cells.Single(cell => rows[cell.Y][cell.X] == '2');
        return check.checkCorrect(Paint(cells, at), Region, new ShikakuRegion(clue, at, []));
    }
}
