using Tessaro.Games;
using Tessaro.Games.Lines;

namespace Tessaro.Tools.Levels.Lines;

/// <summary>
/// Finds ways to join all pairs, from the dots alone and with cells free to stay empty. It decides the cells row by row, and
/// remembers each <see cref="Frontier"/> that led nowhere, since nothing else about the decided cells matters to the rest.
/// </summary>
/// <remarks>
/// It skips some ways in which a path runs alongside itself. Cutting such a path short gives a way that is not skipped and that
/// leaves a cell empty. So if it finds a single way, and that one fills the board, there is no other of any kind.
/// </remarks>
internal sealed class LinesSolver
{
    public const int MaxSide = Frontier.Slots - 1;

    private readonly DravelLevel level;
    private readonly int limit;
    private readonly int[] dots;
    private readonly Frontier[] frontierAfter;
    private readonly HashSet<Frontier>[] deadEnds;
    private readonly List<DravelLevel> solutions = [];

    private LinesSolver(DravelLevel level, int limit)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(level.Side, MaxSide);
        this.level = level;
        this.limit = limit;
        dots = level.DotColors();
        frontierAfter = new Frontier[level.CellCount];
        deadEnds = [.. dots.Select(_ => new HashSet<Frontier>())];
    }

    /// <summary>Up to <paramref name="limit"/> levels with the same dots as this one, each joined in a different way.</summary>
    public static IReadOnlyList<DravelLevel> Solve(DravelLevel level, int limit)
    {
        var solver = new LinesSolver(level, limit);
        solver.Visit(0, default);
        return solver.solutions;
    }

    /// <summary>Whether there is exactly one way to join all pairs, and it fills the board.</summary>
    public static bool HasOneFullSolution(DravelLevel level) => Solve(level, limit: 2) is [var only] && only.FillsBoard();

    private void Visit(int index, Frontier frontier)
    {
        if (index == dots.Length)
        {
            solutions.Add(level with { Paths = [.. level.Paths.Select(path => Trace(path[0]))] });
            return;
        }

        if (!deadEnds[index].Add(frontier))
        {
            return;
        }

        var known = solutions.Count;
        Decide(index, frontier);
        if (solutions.Count > known)
        {
            deadEnds[index].Remove(frontier);
        }
    }

    // Slot x enters the cell from the left and slot x + 1 from below. Afterwards they leave it upwards and to the right.
    private void Decide(int index, Frontier frontier)
    {
        var (x, dot) = (index % level.Side, dots[index]);
        switch (frontier[x], frontier[x + 1])
        {
            case (Frontier.None, Frontier.None) when dot == 0:
                Advance(index, frontier);
                Advance(index, frontier.With(x, Frontier.Open).With(x + 1, Frontier.Close));
                break;
            case (Frontier.None, Frontier.None):
                Leave(index, frontier, dot);
                break;
            case (Frontier.None, _) or (_, Frontier.None) when dot == 0:
                Leave(index, frontier, frontier[x] + frontier[x + 1]);
                break;
            case (Frontier.None, _):
                Advance(index, frontier.Tie(x + 1, dot));
                break;
            case (_, Frontier.None):
                Advance(index, frontier.Tie(x, dot));
                break;
            case (_, _) when dot == 0:
                Advance(index, frontier.Join(x));
                break;
        }
    }

    private void Leave(int index, Frontier frontier, int end)
    {
        var x = index % level.Side;
        Advance(index, frontier.With(x, end).With(x + 1, Frontier.None));
        Advance(index, frontier.With(x, Frontier.None).With(x + 1, end));
    }

    private void Advance(int index, Frontier? outcome)
    {
        if (outcome is not { } frontier || solutions.Count == limit)
        {
            return;
        }

        var (x, y) = level.CellAt(index);
        var endsRow = x == level.Side - 1;
        var leavesBoard = (endsRow && frontier[x + 1] != Frontier.None) || (y == level.Side - 1 && frontier[x] != Frontier.None);
        var runsAlongsideItself = x > 0 && Frontier.AreOnePath(frontier[x - 1], frontier[x]);
        if (!leavesBoard && !runsAlongsideItself)
        {
            frontierAfter[index] = frontier;
            Visit(index + 1, endsRow ? frontier.NextRow() : frontier);
        }
    }

    private List<Cell> Trace(Cell dot)
    {
        List<Cell> path = [dot];
        do
        {
            path.Add(path[^1].Neighbours.First(next => AreLinked(path[^1], next) && !path.Contains(next)));
        }
        while (dots[level.IndexOf(path[^1])] == 0);
        return path;
    }

    private bool AreLinked(Cell from, Cell to)
    {
        var earlier = new Cell(Math.Min(from.X, to.X), Math.Min(from.Y, to.Y));
        var slot = from.Y == to.Y ? earlier.X + 1 : earlier.X;
        return to.IsInside(level.Side, level.Side) && frontierAfter[level.IndexOf(earlier)][slot] != Frontier.None;
    }
}
