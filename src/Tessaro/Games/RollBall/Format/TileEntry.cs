/*
 * Converts tiles between their stored form and the LevelTile used in play. Of only copies, while
 * ToTile checks the cell, the flags and the open sides, and refuses through the level text it is
 * given.
 */
using System.Text.Json.Serialization;

namespace Tessaro.Games.RollBall.Format;

/// <summary>A tile as it is stored. A flag is written only when it is set.</summary>
public readonly record struct TileEntry(
    int X,
    int Y,
    string? Open,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] bool Start,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] bool Goal,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] bool Fixed,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] bool Star)
{
    public static TileEntry Of(LevelTile tile) =>
        new(tile.Cell.X, tile.Cell.Y, tile.Open.Letters, tile.IsStart, tile.IsGoal, tile.IsFixed, tile.HasStar);

    /// <exception cref="LevelException">No such tile can lie on a board.</exception>
    public LevelTile ToTile(LevelText board)
    {
        var cell = new Cell(X, Y);
        board.Require(cell.IsInside(RollBallLevel.Side, RollBallLevel.Side), $"the tile at {cell} is outside the board");
        board.Require(!(Start && Goal), $"the tile at {cell} is both start and goal");
        // A missing Open reads as no sides, which makes a solid tile; only a foreign letter yields
        // null and is refused.
        var open = Compass.Parse(Open ?? "") ?? throw board.Refuse($"the tile at {cell} has a side other than N, E, S and W");
        // An end needs one side, another tile none or two: "NS" suits a channel, and "NN" counts
        // as one because equal sides merge.
        board.Require(Start || Goal ? open.Count == 1 : open.Count is 0 or 2, $"the tile at {cell} has {open.Count} open sides");
        return new LevelTile(cell, open) { IsStart = Start, IsGoal = Goal, IsFixed = Fixed, HasStar = Star };
    }
}
