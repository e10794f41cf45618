/*
 * Searches depth-first for the ways a level's tiles can form. AllOf tries the start tile on the
 * cells it may lie on; Lay then places a tile and Extend looks for tiles that continue from its
 * exit, until the goal is laid or nothing fits.
 */
using Tessaro.Games;
using Tessaro.Games.RollBall;

namespace Tessaro.Tools.Levels.RollBall;

/// <summary>A way from the start to the goal that a level has the tiles for, however hard they are to bring there.</summary>
/// <param name="Needs">The movable tiles that the way is made of, each on its cell.</param>
internal sealed record Route(IReadOnlyList<Cell> Cells, Arrangement Needs)
{
    public static IEnumerable<Route> AllOf(RollBallLevel level)
    {
        var ends = new[] { level.Start, level.Goal };
        var usable = level.Tiles.Where(tile => tile.Open.Count == 2 || ends.Contains(tile)).ToList();
        var board = Cell.Grid(RollBallLevel.Side, RollBallLevel.Side).ToList();
        var floor = board.Except(level.Tiles.Where(tile => tile.IsFixed).Select(tile => tile.Cell)).ToHashSet();
        return board
            .Where(cell => MayLieOn(level.Start, cell))
            .SelectMany(cell => Lay(new Route([], default), level.Start, cell, Sides.None, usable));

        bool MayLieOn(LevelTile tile, Cell cell) => tile.IsFixed ? tile.Cell == cell : floor.Contains(cell);

        IEnumerable<Route> Lay(Route before, LevelTile tile, Cell cell, Sides entry, List<LevelTile> stock)
        {
            // A fixed tile is already on its cell, so it joins the route's cells but not its
            // needs.
            var needs = tile.IsFixed ? before.Needs : before.Needs.With(Arrangement.IndexOf(cell), level.KindOf(tile));
            var route = new Route([.. before.Cells, cell], needs);
            // Removing the entry leaves the exit: a channel open left and up, entered from the
            // left, leads up. The tile also leaves the stock, so a route uses it once.
            return tile.IsGoal ? [route] : Extend(route, tile.Open & ~entry, [.. stock.Where(other => other != tile)]);
        }

        IEnumerable<Route> Extend(Route route, Sides exit, List<LevelTile> stock)
        {
            var cell = route.Cells[^1] + exit.Step;
            var entry = exit.Opposite;
            // Tiles of one kind are interchangeable, so one stands for them; otherwise the same
            // route would come out repeatedly.
            return route.Cells.Contains(cell)
                ? []
                : stock.Where(tile => tile.Open.HasFlag(entry) && MayLieOn(tile, cell))
                    .DistinctBy(level.KindOf)
                    .SelectMany(tile => Lay(route, tile, cell, entry, stock));
        }
    }
}
