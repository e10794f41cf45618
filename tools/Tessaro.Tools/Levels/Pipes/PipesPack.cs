/*
 * Supplies the pipe levels and checks them. Generate has a ladder draft levels through
 * PipeGenerator and PipeLevelWriter, while Inspect reads a level's text back, tests its hinted
 * solution and its tier, then searches for solutions without the hints. The search also yields the
 * numbers for the effort, and the solved layout yields the identity by which copies are known.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Pipes;
using Tessaro.Games.Pipes.Format;

namespace Tessaro.Tools.Levels.Pipes;

internal sealed class PipesPack : LevelPack
{
    private const int EffortPerGuess = 3;
    private const int LessonTaps = 3;

    public override EnumGamePlay Game => EnumGamePlay.Pipes;

    public override string Name => "pipes";

    public override LevelFiles Files { get; } = new FilePerLevel("pipes");

    public override IReadOnlyList<IReadOnlyList<string>> Generate()
    {
        var levels = new LevelLadder(this, (difficulty, random) => Draft(PipeTier.Of(difficulty), random)).Climb();
        // The lesson takes the place of the first level of the first difficulty; the other levels
        // keep their positions.
        return [[Lesson(), .. levels[0].Skip(1)], .. levels.Skip(1)];
    }

    public override LevelReport Inspect(LevelText level, EnumDifficulty difficulty, int number)
    {
        var puzzle = PipeLevelReader.GetLevelData(level);
        var turns = PipeLayout.HintedTurns(puzzle);
        var solved = new PipeLayout(puzzle, turns);
        // PipeLayout turns a cell as a whole, so the checks below mean something only if the
        // pieces of each cell agree on their turns.
        level.Require(puzzle.pipes.All(pipe => PipeLayout.TurnsOf(pipe) == turns[pipe.Cell]), "two pieces of a cell turn apart");
        level.Require(!solved.HasOpenEnd(), "its solution leaves a pipe open");
        level.Require(puzzle.ends.Count > 0 && solved.IsWon(), "its solution does not win it");
        // With no turns given, each cell counts as unturned, which is the board as the player
        // first sees it.
        level.Require(!new PipeLayout(puzzle, new Dictionary<Cell, int>()).IsWon(), "it is solved at the start");
        var isLesson = (difficulty, number) is (EnumDifficulty.Easy, 1);
        RequireTier(level, puzzle, isLesson ? PipeTier.Lesson : PipeTier.Of(difficulty), difficulty);
        level.Require(!isLesson || Teaches(puzzle), $"it does not teach the rule with one tap on each of {LessonTaps} cells");

        // Two solutions are enough to disprove that there is one, so the search need not go on to
        // count them all.
        var search = new PipeSearch(puzzle, limit: 2);
        level.Require(search.Solutions.Count == 1, "it has more than one closed solution");
        var taps = search.Solutions[0].Values;
        // The search also lists empty cells and end points, but with no turns, while the hinted
        // turns hold pipe cells only. Of 9 pipe cells, 5 must need a tap, as 5 * 2 >= 9 and 4 * 2
        // is not.
        level.Require(taps.Count(count => count > 0) * 2 >= turns.Count, "most of its cells start in place");
        // For example, 12 taps, a doubt of 20 and 2 guesses give 12 + 20 + 2 * 3 = 38.
        var effort = taps.Sum() + search.Doubt + (search.Guesses * EffortPerGuess);
        return new LevelReport(effort, Symmetry.Identity(symmetry => Describe(puzzle, solved, symmetry)));
    }

    private static string? Draft(PipeTier tier, Random random) =>
        new PipeGenerator(tier, random).Generate() is { } level ? PipeLevelWriter.Write(level) : null;

    /// <summary>Blue, like water, and flowing from the left.</summary>
    private static string Lesson()
    {
        // The fixed seed gives the same lesson on each run. All drafts share one generator,
        // because a new one with this seed would repeat its first draft forever.
        var generator = new PipeGenerator(PipeTier.Lesson, new Random(0));
        var drafts = Enumerable.InfiniteSequence(0, 1).Select(_ => generator.Generate()).OfType<PipeLevelData>();
        return PipeLevelWriter.Write(drafts.First(draft => Teaches(draft) && draft.starts is [{ x: 0, color.blue: true }]));
    }

    /// <summary>
    /// With no cell above one turn, a sum of three means three cells with a single tap each.
    /// </summary>
    private static bool Teaches(PipeLevelData puzzle) =>
        PipeLayout.HintedTurns(puzzle).Values is var turns && turns.Max() == 1 && turns.Sum() == LessonTaps;

    private static void RequireTier(LevelText level, PipeLevelData puzzle, PipeTier tier, EnumDifficulty difficulty)
    {
        var colors = puzzle.ends.Select(end => end.color).DistinctBy(color => color.GetColor()).ToList();
        var doubles = puzzle.pipes.CountBy(pipe => pipe.Cell).Count(cell => cell.Value > 1);
        var boards = tier.Boards.Where(board => (board.Width, board.Height) == (puzzle.width, puzzle.height));
        // A tier may list one size twice with different colour ranges, as 4 by 4 in the easiest,
        // so any match will do.
        level.Require(boards.Any(board => board.Colors.Contains(colors.Count)), $"its size and colours do not suit {difficulty}");
        level.Require(tier.Mixes.Contains(colors.Count(color => color.IsMixed)), $"its mixed colours do not suit {difficulty}");
        level.Require(tier.Doubles.Contains(doubles), $"its cells with two pieces do not suit {difficulty}");
    }

    /// <summary>Describes the solved board, so that a level in other colours or another scramble counts as a copy.</summary>
    private static string Describe(PipeLevelData level, PipeLayout solved, Symmetry symmetry)
    {
        // Neither type nor colour is written, only place and openings. Sorting the openings and
        // then the pieces keeps the text independent of the order in which they are stored or
        // turned.
        var pieces =
            from piece in level.Pieces
            let openings = PipeOpenings.Ways(solved.SidesOf(piece)).Select(way => symmetry.Turn(way.Step.X, way.Step.Y))
            select $"{symmetry.Apply(piece.x, piece.y, level.width - 1, level.height - 1)}{string.Concat(openings.Order())}";
        return string.Join(';', pieces.Order(StringComparer.Ordinal));
    }
}
