/*
 * Runs LevelCheck over a made-up pack in which every effort is known beforehand. Rungs writes each
 * level's effort as its whole text, and Ladder.Inspect parses it back, so the check sees a steady
 * climb with one odd step. FindProblems must then return exactly one message.
 */
using System.Globalization;
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Tools.Levels;

namespace Tessaro.Tests.Tools.Levels;

public sealed class LevelCheckTests
{
    /// <summary>
    /// With 90 at level 3 the efforts run 1, 2, 90, 4, and 90 is measured against the 4 after it.
    /// With 0.5 they run 1, 2, 0.5, 4, and it is measured against the 2 before it.
    /// </summary>
    [Theory]
    [InlineData(3, 90, "easy/3 is harder than the level after it: effort 90 against 4.")]
    [InlineData(1, 90, "easy/1 is harder than the level after it: effort 90 against 2.")]
    [InlineData(3, 0.5, "easy/3 is easier than the level before it: effort 0.5 against 2.")]
    [InlineData(50, 0, "easy/50 is easier than the level before it: effort 0 against 49.")]
    public void A_level_out_of_order_is_named_with_both_efforts(int number, double effort, string problem)
    {
        var pack = new Ladder(number, effort);

        Assert.Equal([problem], new LevelCheck(pack).FindProblems());
    }

    /// <summary>Levels whose efforts climb 1, 2, 3 and so on in every difficulty, but one of Easy.</summary>
    private sealed class Ladder(int number, double effort) : LevelPack
    {
        public override EnumGamePlay Game => EnumGamePlay.Shikaku;

        public override string Name => "ladder";

        public override LevelFiles Files { get; } = new Rungs(number, effort);

        /// <summary>
        /// The check has to work from Read and Inspect alone, as generating or composing throws.
        /// </summary>
        public override IReadOnlyList<IReadOnlyList<string>> Generate() => throw new NotSupportedException();

        /// <summary>
        /// Invariant culture here and in Read keeps 0.5 intact where the decimal sign is a comma.
        /// </summary>
        public override LevelReport Inspect(LevelText level, EnumDifficulty difficulty, int number) =>
            new(double.Parse(level.Json, CultureInfo.InvariantCulture), level.Resource);
    }

    private sealed class Rungs(int number, double effort) : LevelFiles
    {
        public override IEnumerable<(string Path, string Text)> Compose(EnumDifficulty difficulty, IReadOnlyList<string> levels) =>
            throw new NotSupportedException();

        public override IReadOnlyList<LevelText> Read(EnumDifficulty difficulty) =>
        [
            .. Enumerable.Range(1, LevelPack.LevelsPerDifficulty).Select(rung => new LevelText(
                $"{difficulty.ToString().ToLowerInvariant()}/{rung}",
                ((difficulty, rung) == (EnumDifficulty.Easy, number) ? effort : rung).ToString(CultureInfo.InvariantCulture))),
        ];
    }
}
