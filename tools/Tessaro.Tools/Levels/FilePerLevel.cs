/*
 * Keeps each level in a numbered file of its own, counted from 1; Compose ends the JSON with a
 * newline, which Read trims off again.
 */
using Tessaro.Core;
using Tessaro.Games;

namespace Tessaro.Tools.Levels;

/// <summary>Levels kept as levels/GAME/DIFFICULTY/N.json.</summary>
internal sealed class FilePerLevel(string game) : LevelFiles
{
    public override IEnumerable<(string Path, string Text)> Compose(EnumDifficulty difficulty, IReadOnlyList<string> levels) =>
        levels.Select((json, index) => (PathOf(difficulty, index + 1), json + "\n"));

    /// <summary>
    /// Stops at the first number without a file, so a gap hides the levels after it.
    /// </summary>
    public override IReadOnlyList<LevelText> Read(EnumDifficulty difficulty) =>
    [
        .. Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => PathOf(difficulty, number))
            .TakeWhile(path => File.Exists(FullPath(path)))
            .Select(path => new LevelText(path, File.ReadAllText(FullPath(path)).TrimEnd())),
    ];

    private string PathOf(EnumDifficulty difficulty, int number) =>
        $"levels/{game}/{difficulty.ToString().ToLowerInvariant()}/{number}.json";
}
