using Tessaro.Games.Lines;

namespace Tessaro.Tools.Levels.Lines;

/// <summary>
/// Measures a level by playing it as a practised person does: extend the line end with the fewest ways to go, never alongside
/// its own colour, and back up on seeing a cell that no line can fill or a pair that is cut off.
/// </summary>
internal sealed class ModelPlayer
{
    /// <summary>A guess costs as much thought as this many forced steps.</summary>
    private const int GuessCost = 5;

    /// <summary>The cost of a step away from the other dot, which a person is slow to consider.</summary>
    private const int DetourCost = 5;

    private readonly int[][] neighbours;
    private readonly int[] colors;

    // The cells at which the lines end. Ends 2i and 2i + 1 grow from the two dots of one colour.
    private readonly int[] ends;
    private int work;

    private ModelPlayer(DravelLevel level)
    {
        colors = level.DotColors();
        ends = [.. level.Paths.SelectMany(path => new[] { path[0], path[^1] }).Select(level.IndexOf)];
        neighbours = [.. Enumerable.Range(0, level.CellCount).Select(NeighboursOf)];

        int[] NeighboursOf(int index) =>
            [.. level.CellAt(index).Neighbours.Where(cell => cell.IsInside(level.Side, level.Side)).Select(level.IndexOf)];
    }

    /// <summary>The work of finding the solution and ruling out every wrong turn, counted in forced steps.</summary>
    public static int Effort(DravelLevel level)
    {
        var player = new ModelPlayer(level);
        player.Explore();
        return player.work + (DetourCost * level.Detour());
    }

    private void Explore()
    {
        int[] looseEnds = [.. Enumerable.Range(0, ends.Length).Where(end => !neighbours[ends[end]].Contains(ends[end ^ 1]))];
        if (looseEnds.Length == 0)
        {
            return;
        }

        var (chosen, steps) = looseEnds.Select(end => (End: end, Steps: SensibleSteps(end))).MinBy(option => option.Steps.Count);
        if (steps.Count > 1 && IsAnyPairCutOff(looseEnds))
        {
            return;
        }

        foreach (var cell in steps)
        {
            work += steps.Count == 1 ? 1 : GuessCost;
            var from = Extend(chosen, cell);
            Explore();
            Retract(chosen, from);
        }
    }

    private List<int> SensibleSteps(int end)
    {
        List<int> steps = [];
        foreach (var cell in neighbours[ends[end]])
        {
            if (colors[cell] == 0 && !TouchesOwnLine(end, cell) && !StrandsACell(end, cell))
            {
                steps.Add(cell);
            }
        }

        return steps;
    }

    private bool TouchesOwnLine(int end, int cell) =>
        neighbours[cell].Any(next => colors[next] == colors[ends[end]] && next != ends[end] && next != ends[end ^ 1]);

    private bool StrandsACell(int end, int cell)
    {
        var from = Extend(end, cell);
        var strands = neighbours[from].Any(next => colors[next] == 0 && neighbours[next].Count(IsWayIn) < 2);
        Retract(end, from);
        return strands;
    }

    private bool IsWayIn(int cell) =>
        colors[cell] == 0 || (Array.IndexOf(ends, cell) is >= 0 and var end && !neighbours[cell].Contains(ends[end ^ 1]));

    private bool IsAnyPairCutOff(int[] looseEnds)
    {
        var regions = new int[colors.Length];
        for (var cell = 0; cell < colors.Length; cell++)
        {
            Flood(regions, cell, region: cell + 1);
        }

        return looseEnds.Any(end => !RegionsBeside(end).Intersect(RegionsBeside(end ^ 1)).Any());

        IEnumerable<int> RegionsBeside(int end) =>
            neighbours[ends[end]].Select(cell => regions[cell]).Where(region => region != 0);
    }

    private void Flood(int[] regions, int cell, int region)
    {
        if (colors[cell] != 0 || regions[cell] != 0)
        {
            return;
        }

        regions[cell] = region;
        foreach (var next in neighbours[cell])
        {
            Flood(regions, next, region);
        }
    }

    /// <returns>The cell at which the line ended before.</returns>
    private int Extend(int end, int cell)
    {
        var from = ends[end];
        (colors[cell], ends[end]) = (colors[from], cell);
        return from;
    }

    private void Retract(int end, int from) => (colors[ends[end]], ends[end]) = (0, from);
}
