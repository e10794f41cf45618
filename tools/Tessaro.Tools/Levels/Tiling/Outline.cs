using Tessaro.Games;

namespace Tessaro.Tools.Levels.Tiling;

/// <summary>Polygons with whole-number corners, the first of which is not repeated.</summary>
internal static class Outline
{
    /// <summary>The corners of the shape that counter-clockwise tiles make together.</summary>
    /// <returns>Null if the shape is empty, falls apart, has a hole or touches itself.</returns>
    public static Cell[]? Around(IEnumerable<Cell[]> tiles)
    {
        var next = new Dictionary<Cell, Cell>();
        if (!OuterEdges(tiles).All(edge => next.TryAdd(edge.From, edge.To)) || next.Count == 0)
        {
            return null;
        }

        List<Cell> loop = [next.Keys.MinBy(point => (point.Y, point.X))];
        while (next[loop[^1]] != loop[0])
        {
            loop.Add(next[loop[^1]]);
        }

        return loop.Count == next.Count
            ? [.. loop.Where((point, index) => point - loop[(index + loop.Count - 1) % loop.Count] != next[point] - point)]
            : null;
    }

    /// <summary>The lower-left corner of the box around some points.</summary>
    public static Cell Origin(IReadOnlyCollection<Cell> points) => new(points.Min(p => p.X), points.Min(p => p.Y));

    /// <summary>The longer side of the box around some points.</summary>
    public static int Extent(IReadOnlyCollection<Cell> points)
    {
        var origin = Origin(points);
        return points.Max(point => Math.Max(point.X - origin.X, point.Y - origin.Y));
    }

    private static HashSet<(Cell From, Cell To)> OuterEdges(IEnumerable<Cell[]> tiles)
    {
        var edges = new HashSet<(Cell From, Cell To)>();
        foreach (var tile in tiles)
        {
            for (int i = 0, j = tile.Length - 1; i < tile.Length; j = i++)
            {
                // Two tiles run along the edge between them in opposite directions.
                if (!edges.Remove((tile[i], tile[j])))
                {
                    edges.Add((tile[j], tile[i]));
                }
            }
        }

        return edges;
    }
}
