using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Physics;

/// <summary>A collider's outlines in the world. They are worked out again only when the collider has moved.</summary>
internal sealed class Footprint
{
    private Vector2[][] localOutlines = [];
    private Vector2[][] outlines = [];
    private Matrix3x2 placement;

    public Rect Bounds { get; private set; }

    /// <summary>Set by every change, and cleared when the contacts have taken it into account.</summary>
    public bool HasChanged { get; set; }

    public void SetOutlines(Vector2[][] local)
    {
        localOutlines = Array.FindAll(local, outline => outline.Length > 0);
        outlines = Array.ConvertAll(localOutlines, outline => new Vector2[outline.Length]);
        Project();
    }

    /// <summary>A matrix that flattens the shape makes it empty: it holds no point and touches nothing.</summary>
    public void Place(in Matrix3x2 localToWorld)
    {
        if (localToWorld != placement)
        {
            placement = localToWorld;
            Project();
        }
    }

    public bool Contains(Vector2 point)
    {
        if (!Bounds.Contains(point) || Bounds.IsEmpty)
        {
            return false;
        }

        foreach (var outline in outlines)
        {
            if (Outline.Contains(outline, point))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The share of a segment that lies before the shape, or infinity when it misses.</summary>
    public float FirstHit(Vector2 from, Vector2 to) =>
        Bounds.IsEmpty ? float.PositiveInfinity
        : Contains(from) ? 0
        : outlines.Min(outline => Outline.FirstCrossing(outline, from, to));

    public bool Overlaps(Footprint other)
    {
        if (!Bounds.Overlaps(other.Bounds))
        {
            return false;
        }

        foreach (var mine in outlines)
        {
            foreach (var theirs in other.outlines)
            {
                if (Outline.Overlap(mine, theirs))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private void Project()
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var index = 0; index < outlines.Length; index++)
        {
            for (var corner = 0; corner < outlines[index].Length; corner++)
            {
                var point = outlines[index][corner] = Vector2.Transform(localOutlines[index][corner], placement);
                min = Vector2.Min(min, point);
                max = Vector2.Max(max, point);
            }
        }

        Bounds = outlines.Length > 0 ? Rect.Between(min, max) : default;
        HasChanged = true;
    }
}
