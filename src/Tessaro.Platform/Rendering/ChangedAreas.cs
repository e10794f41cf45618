using System.Runtime.InteropServices;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering;

/// <summary>
/// Where a frame's quads differ from the last frame's. A pixel outside every such area is covered by the same quads, in
/// the same order, in both frames, so it has not changed.
/// </summary>
internal sealed class ChangedAreas
{
    /// <summary>Beyond this many areas, or this share of the output, one area that holds them all costs less.</summary>
    private const int MostAreas = 8;

    private const float MostShare = 0.6f;

    private readonly List<Rect> areas = [];
    private Rect output;
    private Color background;
    private bool isStale = true;

    /// <summary>The next comparison finds the whole output changed.</summary>
    public void Forget() => isStale = true;

    /// <summary>Returns the whole pixels where a frame differs from the one before.</summary>
    public ReadOnlySpan<Rect> Compare(Vector2 outputSize, Color margin, ReadOnlySpan<Quad> before, ReadOnlySpan<Quad> quads)
    {
        areas.Clear();
        var wholeOutput = new Rect(0, 0, outputSize.X, outputSize.Y);
        if (isStale || wholeOutput != output || margin != background)
        {
            areas.Add(wholeOutput);
        }
        else
        {
            FindChanges(before, quads);
        }

        (output, background, isStale) = (wholeOutput, margin, false);
        return CollectionsMarshal.AsSpan(areas);
    }

    private static bool AreSame(in Quad a, in Quad b) =>
        a.Texture == b.Texture && a.Place == b.Place && a.Source == b.Source && a.Color == b.Color && a.Clip == b.Clip;

    private void FindChanges(ReadOnlySpan<Quad> before, ReadOnlySpan<Quad> quads)
    {
        var common = Math.Min(before.Length, quads.Length);
        var head = 0;
        while (head < common && AreSame(before[head], quads[head]))
        {
            head++;
        }

        var tail = 0;
        while (tail < common - head && AreSame(before[^(tail + 1)], quads[^(tail + 1)]))
        {
            tail++;
        }

        // Between the runs that are alike, quads that keep their place in the order matter only where they differ.
        var old = before[head..^tail];
        var now = quads[head..^tail];
        var isAligned = old.Length == now.Length;
        for (var index = 0; index < Math.Max(old.Length, now.Length); index++)
        {
            if (isAligned && AreSame(old[index], now[index]))
            {
                continue;
            }

            if (index < old.Length)
            {
                Add(old[index]);
            }

            if (index < now.Length)
            {
                Add(now[index]);
            }
        }

        var covered = 0f;
        foreach (var area in areas)
        {
            covered += area.Width * area.Height;
        }

        if (areas.Count > MostAreas || covered > MostShare * output.Width * output.Height)
        {
            areas.Clear();
            areas.Add(output);
        }
    }

    /// <summary>Adds the pixels that a quad may touch, merged with any area that they overlap.</summary>
    private void Add(in Quad quad)
    {
        var reach = quad.Place.Bounds.Intersect(quad.Clip).Intersect(output);
        if (reach.IsEmpty)
        {
            return;
        }

        var area = Rect.Between(
            new Vector2(float.Floor(reach.X), float.Floor(reach.Y)),
            new Vector2(float.Ceiling(reach.Max.X), float.Ceiling(reach.Max.Y)));
        for (var index = areas.Count - 1; index >= 0; index--)
        {
            if (areas[index].Overlaps(area))
            {
                area = Rect.Enclosing(area.Min, area.Max, areas[index].Min, areas[index].Max);
                areas.RemoveAt(index);
                index = areas.Count;
            }
        }

        areas.Add(area);
    }
}
