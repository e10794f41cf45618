using Tessaro.Core;
using Tessaro.Games;

namespace Tessaro.Tools.Levels.Tiling;

/// <summary>The levels of a game in which pieces fill a board: many are drafted, and an even climb is picked from them.</summary>
internal abstract class TilingPack : LevelPack
{
    private const int DraftsPerTier = 3000;
    private const int MaxTeachingPieces = 4;

    /// <summary>One for each difficulty.</summary>
    protected abstract IReadOnlyList<Tier> Tiers { get; }

    public override IReadOnlyList<IReadOnlyList<string>> Generate() => [.. Difficulties.Select(Generate)];

    public override LevelReport Inspect(LevelText level, EnumDifficulty difficulty, int number)
    {
        var tier = Tiers[(int)difficulty];
        var packing = ReadSound(level);
        var pieces = packing.Pieces.Count;
        level.Require(tier.Pieces.Contains(pieces), $"it has {pieces} pieces, not {tier.Pieces}");
        level.Require((difficulty, number) != (EnumDifficulty.Easy, 1) || pieces <= MaxTeachingPieces, "it is too long to teach");

        var effort = packing.Effort();
        level.Require(tier.Effort.Contains(effort), $"its effort is {effort:0.#}, not {tier.Effort}");
        return new(effort, packing.Identity);
    }

    /// <summary>Reads a level and proves the rules that hold at every difficulty, among them that it can be filled.</summary>
    /// <exception cref="LevelException">The level breaks a rule.</exception>
    protected abstract Packing ReadSound(LevelText text);

    /// <summary>A candidate for a tier, or null if this attempt came to nothing.</summary>
    protected abstract Dissection? Draft(Tier tier, Random random);

    private IReadOnlyList<string> Generate(EnumDifficulty difficulty)
    {
        var pool = Enumerable.Range((int)difficulty * DraftsPerTier, DraftsPerTier).AsParallel().AsOrdered()
            .Select(seed => TryCandidate(difficulty, new Random(seed)))
            .OfType<Candidate>()
            .AsSequential()
            .DistinctBy(candidate => candidate.Report.Identity)
            .ToList();

        // Each level takes the same multiple of the effort of the one before, as nearly as the pool allows.
        var (least, most) = Tiers[(int)difficulty].Effort;
        var picked = new List<Candidate>();
        for (var step = 0; step < LevelsPerDifficulty; step++)
        {
            var target = least * Math.Pow((double)most / least, step / (double)LevelsPerDifficulty);
            picked.Add(pool.Except(picked).MinBy(candidate => Math.Abs(candidate.Report.Effort - target))
                ?? throw new InvalidOperationException($"Too few drafts suit {difficulty}."));
        }

        return [.. picked.OrderBy(candidate => candidate.Report.Effort).Select(candidate => candidate.Json)];
    }

    private Candidate? TryCandidate(EnumDifficulty difficulty, Random random)
    {
        if (Draft(Tiers[(int)difficulty], random) is not { } draft)
        {
            return null;
        }

        // The order in which the pieces were cut would give the solution away in the tray.
        random.Shuffle(draft.Pieces);
        var json = draft.ToJson();
        try
        {
            return new(json, Inspect(new("draft", json), difficulty, LevelsPerDifficulty));
        }
        catch (LevelException)
        {
            return null;
        }
    }

    private sealed record Candidate(string Json, LevelReport Report);
}
