/*
 * Weaves 40 candidates for each wanted level, drops those that fail the shape, solution or effort
 * tests, and returns EvenClimb's choice in rising effort.
 */
using Tessaro.Games.Lines;

namespace Tessaro.Tools.Levels.Lines;

/// <summary>A run of levels on one size of board, whose effort climbs by an even ratio from one bound to the other.</summary>
internal sealed record LinesStage(int Count, int Side, Bounds Colors, Bounds Effort)
{
    private const int CandidatesPerLevel = 40;
    private const int ChangesPerCell = 200;

    public IEnumerable<DravelLevel> Generate()
    {
        // Keeping the order of attempts makes DistinctBy keep the earliest of equivalent levels,
        // however the threads run.
        var pool = ParallelEnumerable.Range(0, Count * CandidatesPerLevel).AsOrdered()
            .Select(Weave)
            .OfType<DravelLevel>()
            .Where(level => level.HasFewShortPaths() && LinesSolver.HasOneFullSolution(level))
            .Select(level => new Candidate(level, ModelPlayer.Effort(level)))
            .Where(candidate => Effort.Contains(candidate.Effort))
            .AsSequential()
            .DistinctBy(candidate => candidate.Level.Identity())
            .ToList();

        var chosen = new EvenClimb(Effort, Count).Pick(pool, candidate => candidate.Effort);
        return chosen.OrderBy(candidate => candidate.Effort).Select(candidate => candidate.Level);
    }

    private DravelLevel? Weave(int attempt)
    {
        // The seed depends only on side and attempt, so every run weaves the same boards: attempt
        // 3 on side 5 uses 5,000,003. Attempts must stay below a million, or sides would share
        // seeds.
        var random = new Random((Side * 1_000_000) + attempt);
        return new PathWeaver(Side, random.Within(Colors), random).Weave(ChangesPerCell * Side * Side);
    }

    private sealed record Candidate(DravelLevel Level, int Effort);
}
