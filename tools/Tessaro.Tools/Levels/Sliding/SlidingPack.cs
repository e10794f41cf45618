using System.Collections.Concurrent;
using Tessaro.Core;
using Tessaro.Games;

namespace Tessaro.Tools.Levels.Sliding;

/// <summary>Levels whose difficulty is the length of the shortest solution. Each is made to a chosen length.</summary>
internal abstract class SlidingPack : LevelPack
{
    private static int LevelCount => Difficulties.Count * LevelsPerDifficulty;

    public sealed override IReadOnlyList<IReadOnlyList<string>> Generate()
    {
        var drafts = new Draft[LevelCount];
        var slowestFirst = Enumerable.Range(0, LevelCount).Reverse();
        Parallel.ForEach(
            Partitioner.Create(slowestFirst, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            index => drafts[index] = Compose(seed: index));

        // Drafts are weeded one by one, so that the outcome does not depend on the threads.
        foreach (var index in slowestFirst)
        {
            for (var seed = index + LevelCount;
                !drafts[index].Settled && drafts.Skip(index + 1).Any(drafts[index].Resembles);
                seed += LevelCount)
            {
                drafts[index] = Compose(seed);
            }
        }

        return [.. drafts.Chunk(LevelsPerDifficulty).Zip(Difficulties, EasiestFirst)];
    }

    public sealed override LevelReport Inspect(LevelText level, EnumDifficulty difficulty, int number)
    {
        var (solution, identity) = Prove(level);
        var allowed = AllowedMoves(difficulty, number);
        level.Require(allowed.Contains(solution.Slides.Count), $"it takes {solution.Slides.Count} moves, not {allowed}");
        return new LevelReport(solution.Effort, identity, $"{solution.Slides.Count} moves");
    }

    /// <summary>The moves for a level of a difficulty whose levels share a range evenly, shortest first.</summary>
    protected static int Share(Bounds moves, int number) =>
        moves.Min + ((number - 1) * (moves.Max - moves.Min + 1) / LevelsPerDifficulty);

    protected abstract Bounds AllowedMoves(EnumDifficulty difficulty, int number);

    protected abstract Draft Compose(EnumDifficulty difficulty, int number, Random random);

    /// <summary>Reads a level, proves the game's own rules of it and finds its shortest solution.</summary>
    /// <exception cref="LevelException">The level breaks a rule.</exception>
    protected abstract (Solution Shortest, string Identity) Prove(LevelText text);

    /// <summary>A seed also says which level is wanted: the seeds of one level lie <see cref="LevelCount"/> apart.</summary>
    private Draft Compose(int seed)
    {
        var (difficulty, index) = Math.DivRem(seed % LevelCount, LevelsPerDifficulty);
        return Compose(Difficulties[difficulty], index + 1, new Random(seed));
    }

    private IReadOnlyList<string> EasiestFirst(Draft[] drafts, EnumDifficulty difficulty) =>
    [
        .. drafts.Select(draft => draft.Json).OrderBy(json => Prove(new LevelText($"{difficulty} draft", json)).Shortest.Effort),
    ];
}
