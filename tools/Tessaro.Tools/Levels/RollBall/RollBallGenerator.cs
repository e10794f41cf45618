/*
 * Builds a random level backwards, from its solved board. Generate draws a new recipe for TryMake
 * until a level comes back. TryMake walks a path, lays tiles on and around it, shuffles them by
 * slides and has two solvers measure the way back. The path stays in the level as its hint while
 * the tiles move off it, and the stars come last because their places depend on the solution
 * found.
 */
using Tessaro.Games;
using Tessaro.Games.RollBall;
using Tessaro.Tools.Levels.Sliding;

namespace Tessaro.Tools.Levels.RollBall;

/// <summary>Lays a solved board, shuffles it by legal slides and keeps it if the way back is as long as was asked.</summary>
internal sealed class RollBallGenerator(Random random)
{
    private const int Side = RollBallLevel.Side;
    private const int Stars = 3;
    private const int ShufflesPerSlide = 3;
    private const int PositionLimit = 30_000;
    private const int MostMisplaced = 5;

    private static readonly Sides[] Channels =
        [.. Compass.All.SelectMany(side => Compass.All.Where(other => other > side).Select(other => side | other))];

    public RollBallLevel Generate(int slides)
    {
        while (true)
        {
            if (TryMake(Recipe.For(slides, random)) is { } level)
            {
                return level;
            }
        }
    }

    private static bool IsOnPath(LevelTile tile, IReadOnlyList<Cell> path) =>
        path.Index().Any(step => step.Item == tile.Cell && Compass.OpenAt(path, step.Index) == tile.Open);

    /// <summary>Spreads the stars evenly over the channels that <paramref name="solution"/> brings onto the path.</summary>
    private static RollBallLevel WithStars(RollBallLevel level, Solution solution)
    {
        var channels = level.Path.Count - 2;
        // Integer division aims at the middle of three equal stretches: a path of 8 cells has 6
        // channels and gets its stars at path indexes 2, 4 and 6.
        var starCells = Enumerable.Range(0, Stars).Select(star => level.Path[1 + (((2 * star) + 1) * channels / (2 * Stars))]);
        // After keeps the tile order, so Zip pairs a shuffled tile with its own solved place, and
        // the star travels with that tile.
        var tiles = level.Tiles.Zip(
            level.After(solution.Slides).Tiles,
            (tile, solved) => tile with { HasStar = starCells.Contains(solved.Cell) });
        return level with { Tiles = [.. tiles.OrderByDescending(tile => tile.Cell.Y).ThenBy(tile => tile.Cell.X)] };
    }

    private RollBallLevel? TryMake(Recipe recipe)
    {
        if (TryWalk(recipe.PathLength) is not { } path || path.Count + recipe.EmptyCells > Arrangement.CellCount)
        {
            return null;
        }

        var level = Shuffle(new RollBallLevel([.. PathTiles(path, recipe), .. OtherTiles(path, recipe)], path), recipe.Slides);
        var misplaced = path.Count - level.Tiles.Count(tile => IsOnPath(tile, path));
        // At least half the slides, rounded up and capped at 5, must be matched by misplaced
        // tiles: 6 slides need 3, 20 need 5. The way along the hint and the way along any route
        // must then both equal the recipe, or the hint would not be a shortest solution. A null
        // from either solver rejects the level.
        return misplaced >= Math.Min((recipe.Slides + 1) / 2, MostMisplaced)
            && RollBallSolver.AlongHint(level).Shortest(PositionLimit) is { } solution
            && solution.Slides.Count == recipe.Slides
            && new RollBallSolver(level).Shortest(PositionLimit)?.Slides.Count == recipe.Slides
                ? WithStars(level, solution)
                : null;
    }

    /// <summary>A random path whose ends lie apart; null if the walk ran into itself.</summary>
    private List<Cell>? TryWalk(int length)
    {
        List<Cell> path = [new(random.Next(Side), random.Next(Side))];
        while (path.Count < length)
        {
            var onward = path[^1].Neighbours.Where(cell => cell.IsInside(Side, Side)).Except(path).ToList();
            if (onward.Count == 0)
            {
                return null;
            }

            path.Add(random.Pick(onward));
        }

        return path[0].IsBeside(path[^1]) ? null : path;
    }

    private IEnumerable<LevelTile> PathTiles(List<Cell> path, Recipe recipe)
    {
        var fixedCells = random.Shuffled(path[1..^1]).Take(recipe.FixedChannels).Append(path[0]).Append(path[^1]).ToList();
        return path.Select((cell, index) => new LevelTile(cell, Compass.OpenAt(path, index))
        {
            IsStart = cell == path[0],
            IsGoal = cell == path[^1],
            IsFixed = fixedCells.Contains(cell),
        });
    }

    /// <summary>
    /// The first shuffled cells stay empty and the index starts after them: with 2 spare channels
    /// and 1 fixed solid, indexes 0 and 1 are channels, 2 is a fixed solid and the rest are movable
    /// solids.
    /// </summary>
    private IEnumerable<LevelTile> OtherTiles(List<Cell> path, Recipe recipe) =>
        random.Shuffled(Cell.Grid(Side, Side).Except(path)).Skip(recipe.EmptyCells).Select((cell, index) =>
            index < recipe.SpareChannels
                ? new LevelTile(cell, random.Pick(Channels))
                : new LevelTile(cell, Sides.None) { IsFixed = index < recipe.SpareChannels + recipe.FixedSolids });

    private RollBallLevel Shuffle(RollBallLevel level, int slides)
    {
        var steps = new Floor(level).Steps.Select(step => new Slide(Arrangement.CellOf(step.From), Arrangement.CellOf(step.To)));
        var last = default(Slide);
        // A shuffle of n slides can be undone in n, so a count below the one asked for could not
        // give a long enough solution.
        for (var left = random.Within((slides, slides * ShufflesPerSlide)); left > 0; left--)
        {
            var covered = level.Tiles.Select(tile => tile.Cell).ToHashSet();
            var undo = new Slide(last.To, last.From);
            var legal = steps.Where(step => covered.Contains(step.From) && !covered.Contains(step.To) && step != undo).ToList();
            // If the undo is the sole legal slide, the default one goes from a cell to itself: the
            // board stays as it is and the next turn may go back.
            last = legal.Count > 0 ? random.Pick(legal) : default;
            level = level.After([last]);
        }

        return level;
    }
}
