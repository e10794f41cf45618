/*
 * Converts between levels held as one line of JSON and pairs of files on disk. Compose parses each
 * line and splits it into two texts, and Read joins the two halves again into one line. Both take
 * their paths from PathsOf, so what one names the other finds.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.RollBall;
using Tessaro.Games.RollBall.Format;

namespace Tessaro.Tools.Levels.RollBall;

/// <summary>Levels kept as a folder each, with the tiles in Board.json and the path in Hint.json.</summary>
internal sealed class BoardAndHintFiles : LevelFiles
{
    private const string Extension = ".json";

    /// <summary>The texts of the two files that hold a level given as one line.</summary>
    public static (string Board, string Hint) Split(LevelText level)
    {
        // Each half is the whole level with the other part set to null, which is why Read can
        // parse either file as a LevelFile.
        var file = LevelFile.Parse(level);
        return ((file with { Path = null }).ToJson(), (file with { Tiles = null }).ToJson());
    }

    public override IEnumerable<(string Path, string Text)> Compose(EnumDifficulty difficulty, IReadOnlyList<string> levels)
    {
        // Levels are numbered from 1, but the list is indexed from 0.
        for (var number = 1; number <= levels.Count; number++)
        {
            var (boardPath, hintPath) = PathsOf(difficulty, number);
            var (board, hint) = Split(new LevelText(boardPath, levels[number - 1]));
            yield return (boardPath, board + "\n");
            yield return (hintPath, hint + "\n");
        }
    }

    /// <summary>
    /// Stops at the first number that lacks either file, so levels after a gap are not read. The
    /// joined text carries the path of the board file only.
    /// </summary>
    public override IReadOnlyList<LevelText> Read(EnumDifficulty difficulty) =>
    [
        .. Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => PathsOf(difficulty, number))
            .TakeWhile(paths => File.Exists(FullPath(paths.Board)) && File.Exists(FullPath(paths.Hint)))
            .Select(paths => new LevelText(paths.Board, new LevelFile(Load(paths.Board).Tiles, Load(paths.Hint).Path).ToJson())),
    ];

    private static (string Board, string Hint) PathsOf(EnumDifficulty difficulty, int number) =>
        (RollBallLevel.BoardResource(difficulty, number) + Extension, RollBallLevel.HintResource(difficulty, number) + Extension);

    private static LevelFile Load(string path) => LevelFile.Parse(new LevelText(path, File.ReadAllText(FullPath(path))));
}
