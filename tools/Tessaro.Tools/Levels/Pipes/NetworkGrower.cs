/*
 * Fills a grid with separate trees of pipe. Grow seeds one cell per tree, then Extend gathers the
 * possible moves and lets TryShare or TryEnter carry out the first that works. Add enters each
 * piece both in its tree and in its cell's list, and the two must agree. The cell lists and the
 * count of doubles outlive a call, so an instance serves for one Grow.
 */
using Tessaro.Games;
using Tessaro.Games.Pipes;

namespace Tessaro.Tools.Levels.Pipes;

/// <summary>Grows separate trees of pipe until they fill a board. Their leaves will be the starts and ends.</summary>
internal sealed class NetworkGrower(int width, int height, int maxDoubles, Random random)
{
    private const int MaxOpenings = 3;

    /// <summary>How often a tree forks while it could still lengthen a branch.</summary>
    private const double ForkChance = 0.06;

    private readonly Dictionary<Cell, List<Segment>> cells =
        Cell.Grid(width, height).ToDictionary(cell => cell, _ => new List<Segment>());

    private int doubles;

    public List<List<Segment>> Grow(int count)
    {
        var networks = Enumerable.Range(0, count).Select(_ => new List<Segment>()).ToList();
        foreach (var (network, seed) in networks.Zip(random.Shuffled(cells.Keys)))
        {
            Add(network, seed, PipeSides.None);
        }

        var grew = true;
        while (grew)
        {
            // Count, unlike Any, gives every tree a turn in each round. A fork is forced only when
            // no tree moved, and the loop ends when that fails too.
            grew = networks.Count(Lengthen) > 0 || random.Shuffled(networks).Any(network => Extend(network, forks: true));
        }

        return networks;
    }

    private bool Lengthen(List<Segment> network) =>
        (random.NextDouble() < ForkChance && Extend(network, forks: true)) || Extend(network, forks: false);

    private bool Extend(List<Segment> network, bool forks)
    {
        // Forks start from pieces with two openings, lengthening from those with none or one. A
        // doubled cell is left out because its two pieces already use all four sides.
        var moves = random.Shuffled(
            from segment in network
            where segment.IsLeaf != forks && segment.Openings < MaxOpenings && cells[segment.Cell].Count == 1
            from way in PipeOpenings.Ways(~segment.Sides)
            select (segment, way.Side, Next: segment.Cell + way.Step));
        return moves.Any(move => TryShare(network, move.segment, move.Side, move.Next))
            || moves.Any(move => TryEnter(network, move.segment, move.Side, move.Next));
    }

    private bool TryEnter(List<Segment> network, Segment from, PipeSides side, Cell next)
    {
        if (!IsEmpty(next))
        {
            return false;
        }

        from.Sides |= side;
        Add(network, next, side.Opposite());
        return true;
    }

    /// <summary>Passes through a straight or a curve of another tree, by the two sides that it leaves free.</summary>
    private bool TryShare(List<Segment> network, Segment from, PipeSides side, Cell next)
    {
        if (doubles == maxDoubles || cells.GetValueOrDefault(next) is not [{ Openings: 2 } other] || network.Contains(other))
        {
            return false;
        }

        // The other piece cannot open towards this cell, so one way out remains: a left-right
        // straight entered from above is left below.
        var exit = PipeOpenings.Ways(~(other.Sides | side.Opposite())).First();
        // Tested before anything changes, so that the TryEnter at the end cannot fail halfway.
        if (!IsEmpty(next + exit.Step))
        {
            return false;
        }

        doubles++;
        from.Sides |= side;
        return TryEnter(network, Add(network, next, side.Opposite()), exit.Side, next + exit.Step);
    }

    /// <summary>
    /// Off the board the lookup gives null, which does not match the empty list.
    /// </summary>
    private bool IsEmpty(Cell cell) => cells.GetValueOrDefault(cell) is [];

    private Segment Add(List<Segment> network, Cell cell, PipeSides sides)
    {
        var segment = new Segment(cell) { Sides = sides };
        network.Add(segment);
        cells[cell].Add(segment);
        return segment;
    }
}
