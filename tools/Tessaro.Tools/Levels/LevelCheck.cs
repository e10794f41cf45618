using System.Collections.Concurrent;
using Tessaro.Core;
using Tessaro.Games;

namespace Tessaro.Tools.Levels;

/// <summary>Proves a game's shipped levels: each one sound, all in order of difficulty, no two alike.</summary>
/// <param name="measured">Hears of each sound level, in order, with what it measures.</param>
internal sealed class LevelCheck(LevelPack pack, Action<string, LevelReport>? measured = null)
{
    private readonly ConcurrentQueue<string> problems = new();
    private readonly Dictionary<string, string> resourceByIdentity = [];

    public IReadOnlyCollection<string> FindProblems()
    {
        foreach (var difficulty in LevelPack.Difficulties)
        {
            Check(difficulty, pack.Files.Read(difficulty));
        }

        return problems;
    }

    private void Check(EnumDifficulty difficulty, IReadOnlyList<LevelText> levels)
    {
        if (levels.Count != LevelPack.LevelsPerDifficulty)
        {
            problems.Enqueue($"{difficulty} has {levels.Count} levels, not {LevelPack.LevelsPerDifficulty}.");
        }

        var reports = levels.AsParallel().AsOrdered()
            .Select((level, index) => Inspect(level, difficulty, index + 1))
            .OfType<LevelReport>()
            .ToList();
        if (reports.Count < levels.Count)
        {
            return;
        }

        foreach (var (index, report) in reports.Index())
        {
            var resource = levels[index].Resource;
            measured?.Invoke(resource, report);
            if (index > 0 && report.Effort < reports[index - 1].Effort)
            {
                problems.Enqueue($"{resource} is easier than the level before it.");
            }

            if (!resourceByIdentity.TryAdd(report.Identity, resource))
            {
                problems.Enqueue($"{resource} repeats {resourceByIdentity[report.Identity]}.");
            }
        }

        foreach (var problem in pack.InspectTogether(levels, difficulty))
        {
            problems.Enqueue($"{difficulty}: {problem}.");
        }
    }

    private LevelReport? Inspect(LevelText level, EnumDifficulty difficulty, int number)
    {
        try
        {
            return pack.Inspect(level, difficulty, number);
        }
        catch (LevelException error)
        {
            problems.Enqueue($"{error.Resource}: {error.Reason}.");
            return null;
        }
    }
}
