using Tessaro.Core;
using Tessaro.Games.RollBall.Format;

namespace Tessaro.Games.RollBall;

/// <summary>A playable roll-the-ball level. Cells count from the left and from the bottom.</summary>
/// <param name="Tiles">The tiles, in the order in which they pop in.</param>
/// <param name="Path">What the hint shows: the cells of a solution, from the start to the goal.</param>
public sealed record RollBallLevel(IReadOnlyList<LevelTile> Tiles, IReadOnlyList<Cell> Path)
{
    public const int Side = 4;

    /// <summary>The tile that holds the ball. Of several that are marked, the last counts.</summary>
    public LevelTile Start => Tiles.Last(tile => tile.IsStart);

    /// <summary>The tile that the ball must reach. Of several that are marked, the last counts.</summary>
    public LevelTile Goal => Tiles.Last(tile => tile.IsGoal);

    public static string BoardResource(EnumDifficulty difficulty, int level) => $"{Folder(difficulty, level)}/Board";

    public static string HintResource(EnumDifficulty difficulty, int level) => $"{Folder(difficulty, level)}/Hint";

    /// <summary>Reads a level from its two texts. One text that has the keys of both may be given twice.</summary>
    /// <exception cref="LevelException">The texts are not a level that can be played.</exception>
    public static RollBallLevel Read(LevelText board, LevelText hint)
    {
        var level = new RollBallLevel(ReadTiles(board), ReadPath(hint));
        hint.Require(!level.Start.IsFixed || level.Path[0] == level.Start.Cell, "its hint does not begin at the start");
        hint.Require(!level.Goal.IsFixed || level.Path[^1] == level.Goal.Cell, "its hint does not end at the goal");
        return level;
    }

    /// <summary>The level as one line of JSON with the keys of both its texts.</summary>
    public string ToJson() =>
        new LevelFile([.. Tiles.Select(TileEntry.Of)], [.. Path.Select(cell => new CellEntry(cell.X, cell.Y))]).ToJson();

    private static string Folder(EnumDifficulty difficulty, int level) => $"LevelPack_{(int)difficulty + 1}/Level_{level}";

    private static List<LevelTile> ReadTiles(LevelText board)
    {
        var tiles = (LevelFile.Parse(board).Tiles ?? []).Select(entry => entry.ToTile(board)).ToList();
        board.Require(tiles.DistinctBy(tile => tile.Cell).Count() == tiles.Count, "two tiles share a cell");
        board.Require(tiles.Any(tile => tile.IsStart), "it has no start tile");
        board.Require(tiles.Any(tile => tile.IsGoal), "it has no goal tile");
        return tiles;
    }

    private static List<Cell> ReadPath(LevelText hint)
    {
        var path = (LevelFile.Parse(hint).Path ?? []).Select(entry => new Cell(entry.X, entry.Y)).ToList();
        hint.Require(path.Count >= 2, "its hint has fewer than two cells");
        hint.Require(path.All(cell => cell.IsInside(Side, Side)), "its hint leaves the board");
        hint.Require(
            path.Distinct().Count() == path.Count && path.Zip(path.Skip(1), (cell, next) => cell.IsBeside(next)).All(ok => ok),
            "its hint is not a path from cell to cell");
        return path;
    }
}
