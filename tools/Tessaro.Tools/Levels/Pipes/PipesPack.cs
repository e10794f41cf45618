using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Pipes;

namespace Tessaro.Tools.Levels.Pipes;

internal sealed class PipesPack : LevelPack
{
    private const int EffortPerGuess = 3;

    public override EnumGamePlay Game => EnumGamePlay.Pipes;

    public override string Name => "pipes";

    public override LevelFiles Files => new FilePerLevel(Name);

    public override IReadOnlyList<IReadOnlyList<string>> Generate() => new LevelLadder(this, Draft).Climb();

    public override LevelReport Inspect(LevelText level, EnumDifficulty difficulty, int number)
    {
        var puzzle = PipeLevelReader.GetLevelData(level);
        var turns = PipeLayout.HintedTurns(puzzle);
        var solved = new PipeLayout(puzzle, turns);
        level.Require(puzzle.pipes.All(pipe => PipeLayout.TurnsOf(pipe) == turns[pipe.Cell]), "two pieces of a cell turn apart");
        level.Require(!solved.HasOpenEnd(), "its solution leaves a pipe open");
        level.Require(puzzle.ends.Count > 0 && solved.IsWon(), "its solution does not win it");
        level.Require(!new PipeLayout(puzzle, new Dictionary<Cell, int>()).IsWon(), "it is solved at the start");
        RequireTier(level, puzzle, difficulty);

        var search = new PipeSearch(puzzle, limit: 2);
        level.Require(search.Solutions.Count == 1, "it has more than one closed solution");
        var taps = search.Solutions[0].Values;
        level.Require(taps.Count(count => count > 0) * 2 >= turns.Count, "most of its cells start in place");
        var effort = taps.Sum() + search.Doubt + (search.Guesses * EffortPerGuess);
        return new LevelReport(effort, Symmetry.Identity(symmetry => Describe(puzzle, solved, symmetry)));
    }

    private static string? Draft(EnumDifficulty difficulty, Random random) =>
        new PipeGenerator(PipeTier.Of(difficulty), random).Generate() is { } level ? PipeLevelWriter.Write(level) : null;

    private static void RequireTier(LevelText level, PipeLevelData puzzle, EnumDifficulty difficulty)
    {
        var tier = PipeTier.Of(difficulty);
        var colors = puzzle.ends.Select(end => end.color).DistinctBy(color => color.GetColor()).ToList();
        var doubles = puzzle.pipes.CountBy(pipe => pipe.Cell).Count(cell => cell.Value > 1);
        var boards = tier.Boards.Where(board => (board.Width, board.Height) == (puzzle.width, puzzle.height));
        level.Require(boards.Any(board => board.Colors.Holds(colors.Count)), $"its size and colours do not suit {difficulty}");
        level.Require(tier.Mixes.Holds(colors.Count(color => color.IsMixed)), $"its mixed colours do not suit {difficulty}");
        level.Require(tier.Doubles.Holds(doubles), $"its cells with two pieces do not suit {difficulty}");
    }

    /// <summary>Describes the solved board, so that a level in other colours or another scramble counts as a copy.</summary>
    private static string Describe(PipeLevelData level, PipeLayout solved, Symmetry symmetry)
    {
        var pieces =
            from piece in level.Pieces
            let openings = PipeOpenings.Sides.Where(way => solved.SidesOf(piece).HasFlag(way.Side))
                .Select(way => symmetry.Turn(way.Step.X, way.Step.Y))
            select $"{symmetry.Apply(piece.x, piece.y, level.width - 1, level.height - 1)}{string.Concat(openings.Order())}";
        return string.Join(';', pieces.Order(StringComparer.Ordinal));
    }
}
