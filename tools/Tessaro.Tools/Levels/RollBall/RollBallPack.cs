/*
 * Plans, composes and proves the roll-the-ball levels. Compose picks a slide count for the level's
 * number and has the generator build to it. Prove reads a level back from its text and solves it
 * twice, by any route and by the hinted one, refusing it with a reason at the first rule it
 * breaks. Both describe their result under a symmetry, so that turned or mirrored copies can be
 * recognised.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.RollBall;
using Tessaro.Tools.Levels.Sliding;

namespace Tessaro.Tools.Levels.RollBall;

/// <summary>The roll-the-ball levels. The hint of each shows where a shortest solution ends.</summary>
internal sealed class RollBallPack : SlidingPack
{
    private const int LastCell = RollBallLevel.Side - 1;

    /// <summary>
    /// Indexed by the numeric value of the difficulty, so the order here must follow that of
    /// EnumDifficulty.
    /// </summary>
    private static readonly Bounds[] Allowed = [(1, 4), (5, 8), (9, 12), (13, 16), Bounds.AtLeast(17)];

    public override EnumGamePlay Game => EnumGamePlay.RollTheBall;

    public override string Name => "rollball";

    public override LevelFiles Files { get; } = new BoardAndHintFiles();

    protected override Bounds AllowedMoves(EnumDifficulty difficulty, int number) => Allowed[(int)difficulty];

    protected override Draft Compose(EnumDifficulty difficulty, int number, Random random)
    {
        var level = new RollBallGenerator(random).Generate(PlannedSlides(difficulty, number));
        var pathShape = Symmetry.Identity(symmetry => string.Concat(level.Path.Select(cell => Place(cell, symmetry))));
        return new Draft(level.ToJson(), [pathShape]);
    }

    protected override (Solution Shortest, string Identity) Prove(LevelText text)
    {
        var level = RollBallLevel.Read(text, text);
        text.Require(
            level.Tiles.Where(tile => tile.IsStart || tile.IsGoal).ToList() is [{ IsFixed: true }, { IsFixed: true }],
            "it needs one start and one goal, both fixed");
        var shortest = new RollBallSolver(level).Shortest() ?? throw text.Refuse("it has no solution");
        var hinted = RollBallSolver.AlongHint(level).Shortest() ?? throw text.Refuse("its hint cannot be laid");
        // The hinted way is among the routes of the first solver, so it cannot be shorter; a
        // different count means that the hint takes longer.
        text.Require(hinted.Slides.Count == shortest.Slides.Count, "its hint is not a shortest solution");
        // Stars are judged where the hint's slides leave them, not where they stand on the
        // unsolved board.
        text.Require(
            level.After(hinted.Slides).Tiles.All(tile => !tile.HasStar || level.Path.Contains(tile.Cell)),
            "a star stays off the ball's way");
        return (shortest, Symmetry.Identity(symmetry => Describe(level, symmetry)));
    }

    /// <summary>
    /// The allowed range for Expert has no upper end, so its plan sets one, 26. Easy starts with
    /// three levels of a single slide and then plans 2 to 4, inside its allowed 1 to 4.
    /// </summary>
    private static int PlannedSlides(EnumDifficulty difficulty, int number) => (difficulty, number) switch
    {
        (EnumDifficulty.Easy, <= 3) => 1,
        (EnumDifficulty.Easy, _) => Share((2, 4), number),
        (EnumDifficulty.Expert, _) => Share((17, 26), number),
        _ => Share(Allowed[(int)difficulty], number),
    };

    /// <summary>Leaves out what does not change the puzzle: the stars, and which of the two ends the ball starts on.</summary>
    private static string Describe(RollBallLevel level, Symmetry symmetry) => string.Join(' ', level.Tiles
        .Select(tile => $"{Place(tile.Cell, symmetry)}{Turn(tile.Open, symmetry)}{(tile.IsFixed ? "!" : "")}")
        .Order(StringComparer.Ordinal));

    private static (int X, int Y) Place(Cell cell, Symmetry symmetry) => symmetry.Apply(cell.X, cell.Y, LastCell, LastCell);

    /// <summary>
    /// The turned sides are sorted, so a channel gets the same text whichever of its sides is
    /// listed first.
    /// </summary>
    private static string Turn(Sides open, Symmetry symmetry) =>
        string.Concat(open.Each.Select(side => symmetry.Turn(side.Step.X, side.Step.Y)).Order());
}
