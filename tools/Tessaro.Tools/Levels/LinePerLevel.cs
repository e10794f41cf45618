/*
 * Keeps each difficulty's levels in a text file of its own, one level to a line, so a level's text
 * must not contain a line break.
 */
using Tessaro.Core;
using Tessaro.Games;

namespace Tessaro.Tools.Levels;

/// <summary>Levels kept as the lines of FOLDER/D.jsonl, where D is the difficulty's index.</summary>
internal sealed class LinePerLevel(string folder) : LevelFiles
{
    public override IEnumerable<(string Path, string Text)> Compose(EnumDifficulty difficulty, IReadOnlyList<string> levels) =>
        [(PathOf(difficulty), string.Join('\n', levels) + "\n")];

    public override IReadOnlyList<LevelText> Read(EnumDifficulty difficulty)
    {
        var path = PathOf(difficulty);
        return File.Exists(FullPath(path))
            ? [.. File.ReadLines(FullPath(path)).Select((json, index) => new LevelText($"{path}, line {index + 1}", json))]
            : [];
    }

    private string PathOf(EnumDifficulty difficulty) => $"{folder}/{(int)difficulty}.jsonl";
}
