/*
 * Makes a random board for a puzzle. Bite picks a shape at a corner or in the middle of a side,
 * and Carve repeats it by a symmetry style, takes the cells out of the full rectangle and tests
 * what is left. A try may end in null, so the caller has to be ready to try again.
 */
using Tessaro.Games;

namespace Tessaro.Tools.Levels.Blocks;

/// <summary>Shapes a board by taking bites out of a rectangle, symmetrically so that it looks designed.</summary>
internal sealed class BoardCarver(int width, int height, Random random)
{
    private const int MaxBites = 3;
    /// <summary>
    /// Of a 6 by 8 rectangle, at least 32 of the 48 cells must stay.
    /// </summary>
    private const double LeastKept = 0.66;

    private static readonly Symmetry Same = new(false, false, false);
    private static readonly Symmetry Across = new(true, false, false);
    private static readonly Symmetry Down = new(false, true, false);
    private static readonly Symmetry HalfTurn = new(true, true, false);
    private static readonly Symmetry[] FourWays = [Same, Across, Down, HalfTurn];

    private static readonly Symmetry[][] Styles =
        [[Same, Across], [Same, Across], [Same, Down], [Same, HalfTurn], FourWays];

    /// <summary>The cells of a board that still reaches all four sides and has no dead ends, or null.</summary>
    public List<Cell>? Carve()
    {
        var style = random.Pick(Styles);
        // Lazy and random: Except runs through it just once, and a second pass would draw other
        // bites.
        var bitten = Enumerable.Range(0, random.Next(1, MaxBites + 1))
            .SelectMany(_ => Bite())
            .SelectMany(cell => style.Select(symmetry => Mirror(cell, symmetry)));
        var cells = Cell.Grid(width, height).Except(bitten).ToList();
        var isSound = cells.Count >= LeastKept * width * height
            && cells.DistinctBy(cell => cell.X).Count() == width
            && cells.DistinctBy(cell => cell.Y).Count() == height
            && cells.TrueForAll(cell => IsInSquareOfFour(cell, cells))
            && Polyomino.OutlineOf(cells) is not null;
        return isSound ? cells : null;
    }

    /// <summary>
    /// Tries the four 2 by 2 squares that hold the cell; an arm one cell wide fails.
    /// </summary>
    private static bool IsInSquareOfFour(Cell cell, List<Cell> cells) =>
        Cell.Grid(2, 2).Any(corner => Cell.Grid(2, 2).All(step => cells.Contains(cell - corner + step)));

    private IEnumerable<Cell> Bite()
    {
        // Width and height must be at least 2, or the range from 1 to half of them would be empty.
        var (across, up) = (random.Within((1, width / 2)), random.Within((1, height / 2)));
        var box = Cell.Grid(across, up);
        var alongBottom = new Cell((width - across) / 2, 0);
        var alongSide = new Cell(0, (height - up) / 2);
        // A rectangle, a staircase and two middle notches at most two cells deep. With across at
        // 3, the staircase has 3 + 2 + 1 = 6 cells.
        IEnumerable<Cell>[] kinds =
        [
            box,
            Cell.Grid(across, across).Where(cell => cell.X + cell.Y < across),
            box.Where(cell => cell.Y < 2).Select(cell => cell + alongBottom),
            box.Where(cell => cell.X < 2).Select(cell => cell + alongSide),
        ];
        var corner = random.Pick(FourWays);
        return random.Pick(kinds).Select(cell => Mirror(cell, corner));
    }

    private Cell Mirror(Cell cell, Symmetry symmetry) => symmetry.Apply(cell, width, height);
}
