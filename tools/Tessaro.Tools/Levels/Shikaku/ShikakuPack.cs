/*
 * Generates the Shikaku levels and checks finished ones against the tier of their difficulty.
 * Generate lets the ladder call Draft, which makes one attempt with the generator and writes it as
 * JSON. Inspect reads a level back, tests its cheap properties first and then searches for
 * solutions, while InspectTogether looks at the shapes across a whole difficulty.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Shikaku;
using Tessaro.Games.Shikaku.Clues;

namespace Tessaro.Tools.Levels.Shikaku;

internal sealed class ShikakuPack : LevelPack
{
    public override EnumGamePlay Game => EnumGamePlay.Shikaku;

    public override string Name => "shikaku";

    public override LevelFiles Files { get; } = new FilePerLevel("shikaku");

    public override IReadOnlyList<IReadOnlyList<string>> Generate()
    {
        var ladder = new LevelLadder(this, Draft).Climb();
        // The lesson takes the place of the first level of the first difficulty, so the number of
        // levels stays the same.
        return [[ShikakuLevelWriter.Write(ShikakuLesson.Level), .. ladder[0].Skip(1)], .. ladder.Skip(1)];
    }

    public override LevelReport Inspect(LevelText level, EnumDifficulty difficulty, int number)
    {
        var puzzle = ShikakuLevelReader.Read(level);
        var tier = ShikakuTier.Of(difficulty);
        level.Require(ShikakuSolver.IsWonByItsAnswers(puzzle), "its answers do not win it");

        // The board found here also supplies the allowed region counts and the placements for the
        // search, so the size has to be settled first.
        var board = tier.Boards.FirstOrDefault(board => (board.Width, board.Height) == (puzzle.Width, puzzle.Height));
        level.Require(board is not null, $"its size does not suit {difficulty}");
        level.Require(board.Regions.Contains(puzzle.Regions.Count), $"its number of regions does not suit {difficulty}");
        level.Require(tier.Shapes.Contains(Shapes(puzzle).Count()), $"its number of shapes does not suit {difficulty}");
        level.Require(
            puzzle.Regions.All(region => region.Clue is not NumberClue clue || clue.Size <= tier.MaxNumber),
            $"a number is too large for {difficulty}");

        // Two solutions are enough to show that a level is not unique, so the search need not
        // count further.
        var search = new ShikakuSearch(board.Placements, puzzle.Regions, limit: 2);
        level.Require(search.Solutions.Count <= 1, "it has more than one solution");
        level.Require(search.Doubt <= tier.MaxDoubt && search.Guesses <= tier.MaxGuesses, $"it is too hard for {difficulty}");
        // Effort is the number of cells plus the doubt: a 5 by 6 board with a doubt of 4 gives 34.
        var effort = (puzzle.Width * puzzle.Height) + search.Doubt;
        return new LevelReport(effort, Symmetry.Identity(symmetry => Describe(puzzle, symmetry)));
    }

    public override IEnumerable<string> InspectTogether(IReadOnlyList<LevelText> levels, EnumDifficulty difficulty)
    {
        // A shape outside the known families adds null to the set, which does no harm because the
        // lookups below use members of ShapeFamily.All.
        var used = levels.Select(ShikakuLevelReader.Read).SelectMany(Shapes).Select(ShapeFamily.Of).ToHashSet();
        return ShapeFamily.All.Take(ShikakuTier.Of(difficulty).Families)
            .Where(family => !used.Contains(family))
            .Select(family => $"no level has a shape like {family.Clues[0].Items}");
    }

    /// <summary>
    /// Null hands a failed attempt back to the ladder.
    /// </summary>
    private static string? Draft(EnumDifficulty difficulty, Random random) =>
        new ShikakuGenerator(ShikakuTier.Of(difficulty), random).Generate() is { } level ? ShikakuLevelWriter.Write(level) : null;

    private static IEnumerable<ShapeClue> Shapes(ShikakuLevel level) =>
        level.Regions.Select(region => region.Clue).OfType<ShapeClue>();

    private static string Describe(ShikakuLevel level, Symmetry symmetry)
    {
        // Sorting by the turned clue cell makes the text independent of the order of the regions.
        // A shape is turned by the same symmetry as its cell, so the two stay in step.
        var clues =
            from region in level.Regions
            let at = symmetry.Apply(region.ClueCell.X, region.ClueCell.Y, level.Width - 1, level.Height - 1)
            orderby at
            select $"{at}{(region.Clue is ShapeClue shape ? ShapeFamily.Turn(shape.Items, symmetry) : region.Clue)}";
        // A symmetry that swaps the axes makes the height the width: a board 5 wide and 7 high is
        // then described as 7 wide.
        return $"{(symmetry.SwapsAxes ? level.Height : level.Width)} wide {string.Concat(clues)}";
    }
}
