using Tessaro.Games.RollBall;

namespace Tessaro.Tools.Levels.RollBall;

/// <summary>The cells that a level's fixed tiles leave to the movable ones. A set of cells has a bit for each index.</summary>
internal sealed class Floor
{
    /// <summary>The distance between cells that fixed tiles cut off from each other.</summary>
    public const int OutOfReach = 1000;

    private readonly int[][] distances;
    private readonly Dictionary<int, int> slidesByTask = [];

    public Floor(RollBallLevel level)
    {
        var open = Enumerable.Range(0, Arrangement.CellCount)
            .Except(level.Tiles.Where(tile => tile.IsFixed).Select(tile => Arrangement.IndexOf(tile.Cell)))
            .ToList();
        Steps =
        [
            .. open.SelectMany(from => open
                .Where(to => Arrangement.CellOf(from).IsBeside(Arrangement.CellOf(to)))
                .Select(to => (from, to))),
        ];
        distances = [.. Enumerable.Range(0, Arrangement.CellCount).Select(DistancesFrom)];
    }

    /// <summary>Every pair of cells that a tile can slide between.</summary>
    public (int From, int To)[] Steps { get; }

    /// <summary>The fewest slides that bring one of the tiles to each of the cells, were nothing in the way.</summary>
    public int SlidesToFill(int cells, int tiles)
    {
        if (cells == 0)
        {
            return 0;
        }

        var task = (cells << Arrangement.CellCount) | tiles;
        if (!slidesByTask.TryGetValue(task, out var fewest))
        {
            fewest = OutOfReach;
            var cell = int.TrailingZeroCount(cells);
            for (var untried = tiles; untried != 0; untried &= untried - 1)
            {
                var tile = int.TrailingZeroCount(untried);
                fewest = Math.Min(fewest, distances[tile][cell] + SlidesToFill(cells ^ (1 << cell), tiles ^ (1 << tile)));
            }

            slidesByTask[task] = fewest;
        }

        return fewest;
    }

    private int[] DistancesFrom(int origin)
    {
        var distance = Enumerable.Repeat(OutOfReach, Arrangement.CellCount).ToArray();
        distance[origin] = 0;
        for (var round = 1; round < Arrangement.CellCount; round++)
        {
            foreach (var (from, to) in Steps)
            {
                distance[to] = Math.Min(distance[to], distance[from] + 1);
            }
        }

        return distance;
    }
}
