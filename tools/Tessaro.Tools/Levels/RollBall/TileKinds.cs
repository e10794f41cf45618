using Tessaro.Games.RollBall;

namespace Tessaro.Tools.Levels.RollBall;

/// <summary>Numbers the ways in which tiles can differ to a solver, so that a kind fits a cell of an arrangement.</summary>
internal static class TileKinds
{
    public const int Count = 16;

    // A channel's number is its two sides. A number with one side, or with all four, is no channel and is free for the rest.
    private const int Start = 1;
    private const int Goal = 2;
    private const int Obstacle = 15;

    public static int KindOf(this RollBallLevel level, LevelTile tile) =>
        tile == level.Start ? Start
        : tile == level.Goal ? Goal
        : tile.Open.Count == 2 ? (int)tile.Open
        : Obstacle;
}
