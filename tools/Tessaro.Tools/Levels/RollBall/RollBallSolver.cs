using Tessaro.Games.RollBall;
using Tessaro.Tools.Levels.Sliding;

namespace Tessaro.Tools.Levels.RollBall;

/// <summary>Solves a roll-the-ball level. Each slide moves a tile to the empty cell beside it.</summary>
internal sealed class RollBallSolver : SlidingPuzzle<Arrangement>
{
    private readonly Floor floor;
    private readonly Goal[] goals;

    /// <summary>A solver for which any way from the start to the goal will do, as it does in the game.</summary>
    public RollBallSolver(RollBallLevel level)
        : this(level, Route.AllOf(level))
    {
    }

    private RollBallSolver(RollBallLevel level, IEnumerable<Route> routes)
    {
        floor = new Floor(level);
        goals = [.. routes.Select(route => new Goal(route.Needs))];
        Start = level.Tiles.Where(tile => !tile.IsFixed)
            .Aggregate(default(Arrangement), (tiles, tile) => tiles.With(Arrangement.IndexOf(tile.Cell), level.KindOf(tile)));
    }

    protected override Arrangement Start { get; }

    /// <summary>A solver that accepts only the way that the level's hint shows.</summary>
    public static RollBallSolver AlongHint(RollBallLevel level) =>
        new(level, Route.AllOf(level).Where(route => route.Cells.SequenceEqual(level.Path)));

    /// <summary>For the nearest route: its tiles must travel to their cells, and tiles of other kinds must leave them.</summary>
    protected override int Estimate(Arrangement position)
    {
        Span<int> cellsByKind = stackalloc int[TileKinds.Count];
        for (var index = 0; index < Arrangement.CellCount; index++)
        {
            cellsByKind[position[index]] |= 1 << index;
        }

        var nearest = Hopeless;
        foreach (var goal in goals)
        {
            var (slides, strangers) = (0, goal.Cells & ~cellsByKind[Arrangement.Empty]);
            foreach (var (kind, cells) in goal.CellsByKind)
            {
                slides += floor.SlidesToFill(cells, cellsByKind[kind]);
                strangers &= ~cellsByKind[kind];
            }

            nearest = Math.Min(nearest, slides + int.PopCount(strangers));
        }

        return nearest;
    }

    protected override IEnumerable<(Slide Slide, Arrangement Next)> Moves(Arrangement position)
    {
        foreach (var (from, to) in floor.Steps)
        {
            if (position[from] != Arrangement.Empty && position[to] == Arrangement.Empty)
            {
                var slide = new Slide(Arrangement.CellOf(from), Arrangement.CellOf(to));
                yield return (slide, position.With(to, position[from]).With(from, Arrangement.Empty));
            }
        }
    }

    /// <summary>A route's needs as sets of cells.</summary>
    private sealed class Goal
    {
        public Goal(Arrangement needs)
        {
            CellsByKind =
            [
                .. Enumerable.Range(0, Arrangement.CellCount)
                    .Where(index => needs[index] != Arrangement.Empty)
                    .GroupBy(index => needs[index], (kind, indices) => (kind, indices.Sum(index => 1 << index))),
            ];
            Cells = CellsByKind.Sum(need => need.Cells);
        }

        public (int Kind, int Cells)[] CellsByKind { get; }

        public int Cells { get; }
    }
}
