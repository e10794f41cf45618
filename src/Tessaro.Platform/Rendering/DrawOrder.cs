using System.Runtime.InteropServices;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering;

/// <summary>The visible graphics of the run, as the renderer and the pointer meet them.</summary>
internal sealed class DrawOrder
{
    /// <summary>Room for the graphics of the busiest screens, so that the first frames of one do not grow the list.</summary>
    private const int EntriesAhead = 1024;

    private readonly List<Entry> entries = new(EntriesAhead);

    /// <summary>In the order of the tree. Sorting them gives back to front. Valid until the next call.</summary>
    public Span<Entry> Collect()
    {
        entries.Clear();
        Visit(Stage.Current.World, new Layering(0, 1, Camera.View, IsOnCanvas: false, IsHidden: false, BlocksPointer: true));
        return CollectionsMarshal.AsSpan(entries);
    }

    private void Visit(SceneObject item, Layering layering)
    {
        foreach (var component in item.ComponentSpan)
        {
            component.LayerModifier?.Modify(ref layering);
        }

        if (layering.IsHidden)
        {
            return;
        }

        foreach (var component in item.ComponentSpan)
        {
            if (component.Graphic is { IsRunning: true } graphic)
            {
                var depth = layering.IsOnCanvas ? 0 : item.Position.Z;
                entries.Add(new Entry(graphic, layering, new Rank(graphic.SortingOrder ?? layering.Order, -depth, entries.Count)));
            }
        }

        foreach (var child in item.ChildSpan)
        {
            if (child.Active)
            {
                Visit(child, layering);
            }
        }
    }

    /// <summary>Back to front: by sorting order, then the deepest first, then in the order of the tree.</summary>
    public static int Compare(Rank a, Rank b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : a.Nearness != b.Nearness ? a.Nearness.CompareTo(b.Nearness)
        : a.Place.CompareTo(b.Place);

    /// <param name="Place">The entry's place in the order of the tree.</param>
    public readonly record struct Rank(int Order, float Nearness, int Place);

    public readonly record struct Entry(Graphic Graphic, Layering Layering, Rank Rank) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Compare(Rank, other.Rank);
    }
}
