namespace Tessaro.Games.Tangram.Geometry;

/// <summary>Cuts a polygon into triangles by clipping its ears.</summary>
/// <param name="points">The corners in either direction, the first not repeated.</param>
public sealed class Triangulator(IEnumerable<Vector2> points)
{
    private readonly Vector2[] m_points = [.. points];

    /// <summary>Three indices a triangle, clockwise. A degenerate outline gives those found so far, counter-clockwise.</summary>
    public int[] Triangulate()
    {
        var ring = Enumerable.Range(0, m_points.Length).ToList();
        if (PositionAlgorithmHelper.SignedArea(m_points) <= 0)
        {
            ring.Reverse();
        }

        var indices = new List<int>();
        var (tip, misses) = (ring.Count - 1, 0);
        while (ring.Count > 2)
        {
            if (misses++ == 2 * ring.Count)
            {
                return [.. indices];
            }

            var before = tip < ring.Count ? tip : 0;
            tip = (before + 1) % ring.Count;
            var (a, b, c) = (ring[before], ring[tip], ring[(tip + 1) % ring.Count]);
            if (IsEar(a, b, c, ring))
            {
                indices.AddRange(a, b, c);
                ring.RemoveAt(tip);
                misses = 0;
            }
        }

        indices.Reverse();
        return [.. indices];
    }

    private bool IsEar(int a, int b, int c, List<int> ring)
    {
        var ear = new Triangle(m_points[a], m_points[b], m_points[c]);
        return ear.Area > 0 && !ring.Exists(other => other != a && other != b && other != c && ear.Contains(m_points[other]));
    }
}
