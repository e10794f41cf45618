/*
 * Checks the level tools of the line-joining game: solver, inspection and level identity. Boards
 * come from seeded weaving or from text pictures that LinesPicture turns into paths. The solver is
 * judged against Ways, a plain recursive search that walks each path in turn through the free
 * cells and yields one item for each way to join all pairs.
 */
using System.Collections.Immutable;
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Lines;
using Tessaro.Tests.Support;
using Tessaro.Tools.Levels;
using Tessaro.Tools.Levels.Lines;

namespace Tessaro.Tests.Games.Lines;

public sealed class LinesPackTests
{
    [Fact]
    public void The_solver_agrees_with_trying_every_path()
    {
        // Seeds make the 300 boards repeatable, with sides of 5 and 6 in turn. Ways is lazy, so
        // Take(2) ends the search at a second way.
        var levels = Enumerable.Range(0, 300)
            .Select(seed => new PathWeaver(side: 5 + (seed % 2), colors: 4, new Random(seed)).Weave(changes: 2000))
            .OfType<DravelLevel>()
            .Where(level => level.FindFault() is null)
            .ToLookup(level => Ways(level).Take(2).Count() == 1);

        Assert.All([true, false], isUnique =>
        {
            // Assert.All passes on an empty group, so each must hold a level.
            Assert.NotEmpty(levels[isUnique]);
            Assert.All(levels[isUnique], level => Assert.Equal(isUnique, LinesSolver.HasOneFullSolution(level)));
        });
        Assert.All(levels[true], level => Assert.Equal(level.ToJson(), LinesSolver.Solve(level, limit: 1)[0].ToJson()));
    }

    [Theory]
    [InlineData("AaA BbB CcC", "wrong size")]
    [InlineData("AaaaA BbbbB CcccC DdddD EeeE.", "leaves a cell empty")]
    [InlineData("Aaaaa Aaaaa BbbbB CcccC DdddD", "alongside itself")]
    [InlineData("AaaaA BbbbB CcccC DdddD EEFfF", "short")]
    [InlineData("aaaaB aBbAb aabbb CaADd cccCD", "another way")]
    [InlineData("AaaaA BbbbB CcccC DdddD EeeeE", "effort")]
    public void A_spoilt_level_fails_inspection(string picture, string reason)
    {
        var text = new LevelText("test", LinesPicture.Parse(picture).ToJson());

        Assert.Contains(reason, Refusal.Of(() => new LinesPack().Inspect(text, EnumDifficulty.Easy, number: 1)));
    }

    [Fact]
    public void A_level_keeps_its_identity_when_turned_mirrored_or_recoloured()
    {
        var level = LinesPicture.Parse("AaaA BbBC DdDc Cccc");
        // Colours are positions in Paths, so reversing the list renumbers them, and reversing each
        // path swaps its dots.
        var recoloured = level with { Paths = [.. level.Paths.Reverse().Select(path => path.Reverse().ToArray())] };

        Assert.All(Symmetry.All, symmetry => Assert.Equal(level.Identity(), recoloured.Turned(symmetry).Identity()));
        Assert.NotEqual(level.Identity(), LinesPicture.Parse("AaaA BbBC DdDc EeEC").Identity());
    }

    /// <summary>
    /// Only the cells between the dots start out free, so another colour's dot blocks a path.
    /// </summary>
    private static IEnumerable<bool> Ways(DravelLevel level) =>
        Ways(level, [.. level.Paths.SelectMany(path => path.Skip(1).SkipLast(1))], 0, level.Paths[0][0]);

    /// <summary>One item for each way to finish the path that has reached <paramref name="end"/>, and all later paths.</summary>
    private static IEnumerable<bool> Ways(DravelLevel level, ImmutableHashSet<Cell> free, int path, Cell end)
    {
        if (end == level.Paths[path][^1])
        {
            return path + 1 == level.Paths.Count ? [true] : Ways(level, free, path + 1, level.Paths[path + 1][0]);
        }

        // The set is immutable, so a cell taken on one branch stays free for its siblings. Cells
        // left over at the end are not checked.
        return end.Neighbours
            .Where(next => next == level.Paths[path][^1] || free.Contains(next))
            .SelectMany(next => Ways(level, free.Remove(next), path, next));
    }
}
