using Tessaro.Games;
using Tessaro.Games.Lines;

namespace Tessaro.Tools.Levels.Lines;

/// <summary>What the tools ask about the shape of a level's solution.</summary>
internal static class LevelShape
{
    private const int MinPathLength = 3;
    private const int PathsPerShortPath = 4;

    public static bool FillsBoard(this DravelLevel level) => level.Paths.Sum(path => path.Count) == level.CellCount;

    public static bool RunsAlongsideItself(this IReadOnlyList<Cell> path) =>
        path.Index().Any(step => path.Skip(step.Index + 2).Any(step.Item.IsBeside));

    /// <summary>No two dots of a colour are neighbours, and at most one path in four is short.</summary>
    public static bool HasFewShortPaths(this DravelLevel level)
    {
        var longestShortPath = level.Side <= 5 ? MinPathLength : MinPathLength + 1;
        return level.Paths.All(path => path.Count >= MinPathLength)
            && level.Paths.Count(path => path.Count <= longestShortPath) * PathsPerShortPath <= level.Paths.Count;
    }

    /// <summary>How many more steps the paths take than they would on a board of their own.</summary>
    public static int Detour(this DravelLevel level) =>
        level.Paths.Sum(path => path.Count - 1 - Math.Abs(path[0].X - path[^1].X) - Math.Abs(path[0].Y - path[^1].Y));

    public static DravelLevel Turned(this DravelLevel level, Symmetry symmetry) => level with
    {
        Paths = [.. level.Paths.Select(path => path.Select(cell => symmetry.Apply(cell, level.Side, level.Side)).ToArray())],
    };

    /// <summary>The same for levels whose dots differ only by a turn, a mirror or their colours.</summary>
    public static string Identity(this DravelLevel level) => Symmetry.Identity(symmetry =>
    {
        var pairs = level.Turned(symmetry).Paths
            .Select(path => (First: level.IndexOf(path[0]), Last: level.IndexOf(path[^1])))
            .Select(dots => (Math.Min(dots.First, dots.Last), Math.Max(dots.First, dots.Last)));
        return $"{level.Side}: {string.Concat(pairs.Order())}";
    });
}
