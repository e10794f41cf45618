/*
 * Adds up the segment lengths once, on construction, so that PointAt can turn a share of the
 * length into a point by binary search and a blend. Curved passes sampled points to the same
 * constructor, so a curve too is walked as straight segments.
 */
namespace Tessaro.Platform.Tweening;

/// <summary>Straight segments through a row of points, measured along its length.</summary>
public sealed class TweenPath
{
    private readonly Vector3[] points;
    private readonly float[] distances;

    public TweenPath(IEnumerable<Vector3> points)
    {
        this.points = [.. points];
        distances = new float[this.points.Length];
        for (var index = 1; index < distances.Length; index++)
        {
            distances[index] = distances[index - 1] + Vector3.Distance(this.points[index - 1], this.points[index]);
        }
    }

    public float Length => distances[^1];

    /// <summary>A Catmull-Rom curve through the points.</summary>
    public static TweenPath Curved(IReadOnlyList<Vector3> points, int samplesPerSegment)
    {
        // The extra one lands on the last point: 3 points at 4 samples give 9, and sample 8 has
        // segment 2 and t 0.
        return new TweenPath(Enumerable.Range(0, ((points.Count - 1) * samplesPerSegment) + 1).Select(Sample));

        // Repeats an end point where the curve needs a neighbour beyond it.
        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];

        Vector3 Sample(int sample)
        {
            var segment = sample / samplesPerSegment;
            var t = (float)(sample % samplesPerSegment) / samplesPerSegment;
            var a = Point(segment - 1);
            var b = Point(segment);
            var c = Point(segment + 1);
            var d = Point(segment + 2);
            return b + (t / 2 * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
        }
    }

    public Vector3 PointAt(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * Length;
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
        {
            return points[found];
        }

        // The complement is the index of the first larger entry; the distance lies strictly
        // between two entries, so repeated points cannot make the divisor zero.
        var next = ~found;
        var along = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(points[next - 1], points[next], along);
    }
}
