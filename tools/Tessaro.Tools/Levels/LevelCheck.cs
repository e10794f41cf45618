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

        var efforts = reports.ConvertAll(report => report.Effort);
        foreach (var (index, report) in reports.Index())
        {
            var resource = levels[index].Resource;
            measured?.Invoke(resource, report);
            if (index > 0 && report.Effort < efforts[index - 1])
            {
                problems.Enqueue(OutOfOrder(levels, efforts, index));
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

    /// <summary>
    /// Names the level of the two that is out of place: the earlier one if it alone is harder than its neighbours
    /// allow, as when a hard level has been put among easy ones, or else the later one.
    /// </summary>
    private static string OutOfOrder(IReadOnlyList<LevelText> levels, List<double> efforts, int later)
    {
        var earlier = later - 1;
        var orderedWithoutLater = later == efforts.Count - 1 || efforts[earlier] <= efforts[later + 1];
        var orderedWithoutEarlier = earlier == 0 || efforts[earlier - 1] <= efforts[later];
        return orderedWithoutEarlier && !orderedWithoutLater
            ? $"{levels[earlier].Resource} is harder than the level after it: effort {efforts[earlier]:0.#} against {efforts[later]:0.#}."
            : $"{levels[later].Resource} is easier than the level before it: effort {efforts[later]:0.#} against {efforts[earlier]:0.#}.";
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
