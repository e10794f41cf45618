using Tessaro.Core;
using Tessaro.Games;

namespace Tessaro.Tools.Levels;

/// <summary>Picks a game's levels from random drafts, so that effort rises from Easy 1 to the end of Expert.</summary>
/// <param name="draft">Makes the JSON of a level, or null. A draft that fails the pack's inspection is dropped.</param>
internal sealed class LevelLadder(LevelPack pack, Func<EnumDifficulty, Random, string?> draft)
{
    private const int PoolSize = 120;
    private const int BatchSize = 48;
    private const int SeedsPerDifficulty = 1_000_000;

    /// <summary>The hardest drafts are outliers: they would end a difficulty on a cliff and leave the next no room.</summary>
    private const int Outliers = 14;

    private readonly HashSet<string> identities = [];
    private double floor;

    public IReadOnlyList<IReadOnlyList<string>> Climb() => [.. LevelPack.Difficulties.Select(Pick)];

    private List<string> Pick(EnumDifficulty difficulty)
    {
        var pool = Drafts(difficulty)
            .Where(level => level.Report.Effort >= floor && identities.Add(level.Report.Identity))
            .Take(PoolSize)
            .OrderBy(level => level.Report.Effort)
            .SkipLast(Outliers)
            .ToList();
        Console.WriteLine($"{difficulty}: effort {pool[0].Report.Effort} to {pool[^1].Report.Effort}");
        floor = pool[^1].Report.Effort;
        const int Last = LevelPack.LevelsPerDifficulty - 1;
        return [.. Enumerable.Range(0, Last + 1).Select(rung => pool[rung * (pool.Count - 1) / Last].Json)];
    }

    private IEnumerable<Measured> Drafts(EnumDifficulty difficulty) => Enumerable
        .Range((int)difficulty * SeedsPerDifficulty, SeedsPerDifficulty)
        .Chunk(BatchSize)
        .SelectMany(seeds => seeds.AsParallel().AsOrdered().Select(seed => Draft(difficulty, seed)).OfType<Measured>().ToList());

    private Measured? Draft(EnumDifficulty difficulty, int seed)
    {
        try
        {
            return draft(difficulty, new Random(seed)) is { } json
                ? new Measured(json, pack.Inspect(new LevelText("draft", json), difficulty, LevelPack.LevelsPerDifficulty))
                : null;
        }
        catch (LevelException)
        {
            return null;
        }
    }

    private sealed record Measured(string Json, LevelReport Report);
}
