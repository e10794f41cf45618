using Tessaro.Core;
using Tessaro.Games;

namespace Tessaro.Tools.Levels.Tiling;

/// <summary>The levels of a game in which pieces fill a board: many are drafted, and an even climb is picked from them.</summary>
internal abstract class TilingPack : LevelPack
{
    private const int DraftsPerTier = 3000;

    /// <summary>The first levels of Easy, which teach the rule.</summary>
    private const int Lessons = 3;

    /// <summary>What the lessons are like. Its effort ends where that of Easy starts.</summary>
    protected abstract Tier LessonTier { get; }

    /// <summary>One for each difficulty.</summary>
    protected abstract IReadOnlyList<Tier> Tiers { get; }

    public override IReadOnlyList<IReadOnlyList<string>> Generate() => [.. Difficulties.Select(Generate)];

    public override LevelReport Inspect(LevelText level, EnumDifficulty difficulty, int number) =>
        Inspect(level, difficulty == EnumDifficulty.Easy && number <= Lessons ? LessonTier : Tiers[(int)difficulty]);

    /// <summary>Reads a level and proves the rules that hold at every difficulty, among them that it can be filled.</summary>
    /// <exception cref="LevelException">The level breaks a rule.</exception>
    protected abstract Packing ReadSound(LevelText text);

    /// <summary>A candidate for a tier, or null if this attempt came to nothing.</summary>
    protected abstract Dissection? Draft(Tier tier, Random random);

    /// <summary>Puts the pieces in their order for the tray. That in which they were cut would give the solution away.</summary>
    protected virtual void Deal(Cell[][] pieces, Random random) => random.Shuffle(pieces);

    private LevelReport Inspect(LevelText level, Tier tier)
    {
        var packing = ReadSound(level);
        var pieces = packing.Pieces.Count;
        level.Require(tier.Pieces.Contains(pieces), $"it has {pieces} pieces, not {tier.Pieces}");

        var effort = packing.Effort();
        level.Require(tier.Effort.Contains(effort), $"its effort is {effort:0.#}, not {tier.Effort}");
        return new(effort, packing.Identity);
    }

    private IReadOnlyList<string> Generate(EnumDifficulty difficulty)
    {
        var tier = Tiers[(int)difficulty];
        List<Candidate> picked = difficulty == EnumDifficulty.Easy ? [.. PlainestLessons()] : [];
        var pool = Pool(tier, firstSeed: (int)difficulty * DraftsPerTier)
            .ExceptBy(picked.Select(lesson => lesson.Report.Identity), candidate => candidate.Report.Identity)
            .ToList();

        picked.AddRange(new EvenClimb(tier.Effort, LevelsPerDifficulty).Pick(pool, draft => draft.Report.Effort, picked.Count));
        return [.. picked.OrderBy(candidate => candidate.Report.Effort).Select(candidate => candidate.Json)];
    }

    private IEnumerable<Candidate> PlainestLessons() =>
        Pool(LessonTier, firstSeed: 0).OrderBy(candidate => candidate.Corners).Take(Lessons);

    private IEnumerable<Candidate> Pool(Tier tier, int firstSeed) =>
        Enumerable.Range(firstSeed, DraftsPerTier).AsParallel().AsOrdered()
            .Select(seed => TryCandidate(tier, new Random(seed)))
            .OfType<Candidate>()
            .AsSequential()
            .DistinctBy(candidate => candidate.Report.Identity);

    private Candidate? TryCandidate(Tier tier, Random random)
    {
        if (Draft(tier, random) is not { } draft)
        {
            return null;
        }

        Deal(draft.Pieces, random);
        var json = draft.ToJson();
        try
        {
            return new(json, Inspect(new("draft", json), tier), draft.Pieces.Sum(piece => piece.Length));
        }
        catch (LevelException)
        {
            return null;
        }
    }

    /// <param name="Corners">Those of all its pieces: the fewer, the plainer it looks.</param>
    private sealed record Candidate(string Json, LevelReport Report, int Corners);
}
