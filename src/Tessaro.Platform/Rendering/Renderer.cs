using System.Runtime.InteropServices;
using Tessaro.Platform.Rendering.Raster;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering;

/// <summary>Draws the current run on a device, as large as fits with its shape kept.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly RunSlot<Color> Margin = new(() => Color.Black);

    private readonly IRenderDevice device;
    private readonly DrawOrder drawOrder = new();
    private readonly Atlas atlas;
    private readonly QuadWriter writer;
    private readonly DrawContext context;
    private readonly ChangedAreas changes = new();
    private const int GraphicsAhead = 1024;

    private readonly List<DrawOrder.Rank> ranks = new(GraphicsAhead);
    private readonly List<DrawOrder.Rank> lastRanks = new(GraphicsAhead);
    private readonly List<int> places = new(GraphicsAhead);
    private long atlasVersion;

    public Renderer(IRenderDevice device)
    {
        this.device = device;
        atlas = new Atlas(device);
        writer = new QuadWriter(atlas);
        context = new DrawContext(writer);
    }

    /// <summary>The colour behind everything, and around the screen in a window of another shape.</summary>
    public static Color MarginColor
    {
        get => Margin.Value;
        set => Margin.Value = value;
    }

    /// <summary>Where the game's screen lies in an output of this size.</summary>
    public static Rect Viewport(Vector2 outputSize)
    {
        var size = Vector2.Round(Screen.Size * Math.Min(outputSize.X / Screen.Width, outputSize.Y / Screen.Height));
        var corner = Vector2.Truncate((outputSize - size) / 2);
        return Rect.Between(corner, corner + size);
    }

    /// <summary>Has the next frame drawn whole, as when the window was uncovered and lost its picture.</summary>
    public void DrawAllAgain() => changes.Forget();

    /// <summary>Draws what has changed since the last frame.</summary>
    /// <param name="isStill">For a single picture: paints even what is in motion at its exact size.</param>
    /// <returns>False if nothing had changed, so that the device was left alone.</returns>
    public bool Draw(bool isStill = false)
    {
        var outputSize = device.OutputSize;
        var viewport = Viewport(outputSize);
        atlas.BeginFrame(viewport.Height, isStill);
        writer.Clear();
        context.WorldToPixels = Camera.WorldToScreenMatrix()
            * Matrix3x2.CreateScale(viewport.Height / Screen.Height)
            * Matrix3x2.CreateTranslation(viewport.Min);

        var entries = drawOrder.Collect();
        var order = SortedPlaces(entries);
        foreach (var place in order)
        {
            var (graphic, layering, _) = entries[place];
            var clip = layering.Clip.Transform(context.WorldToPixels);
            writer.Clip = Rect.Between(Vector2.Round(clip.Min), Vector2.Round(clip.Max)).Intersect(viewport);
            context.Alpha = layering.Alpha;
            Log.Guard((graphic, context), static call => call.graphic.Draw(call.context));
        }

        // A page that was emptied and painted again may show something else under an unchanged quad.
        if (atlas.Version != atlasVersion)
        {
            atlasVersion = atlas.Version;
            changes.Forget();
        }

        var changed = changes.Compare(outputSize, MarginColor, writer.Previous, writer.Quads);
        if (changed.IsEmpty)
        {
            return false;
        }

        device.Draw(MarginColor, writer.Quads, changed);
        return true;
    }

    public void Dispose() => atlas.Clear();

    /// <summary>
    /// The places of the entries, back to front. Sorting the small ranks costs less than sorting the entries, and
    /// ranks as in the last frame, as when little moves, keep the last frame's order.
    /// </summary>
    private ReadOnlySpan<int> SortedPlaces(ReadOnlySpan<DrawOrder.Entry> entries)
    {
        ranks.Clear();
        var isSorted = true;
        foreach (ref readonly var entry in entries)
        {
            isSorted &= ranks.Count == 0 || DrawOrder.Compare(ranks[^1], entry.Rank) <= 0;
            ranks.Add(entry.Rank);
        }

        if (CollectionsMarshal.AsSpan(ranks).SequenceEqual(CollectionsMarshal.AsSpan(lastRanks)))
        {
            return CollectionsMarshal.AsSpan(places);
        }

        lastRanks.Clear();
        lastRanks.AddRange(ranks);
        var sorted = CollectionsMarshal.AsSpan(ranks);
        if (!isSorted)
        {
            sorted.Sort(DrawOrder.Compare);
        }

        places.Clear();
        foreach (var rank in sorted)
        {
            places.Add(rank.Place);
        }

        return CollectionsMarshal.AsSpan(places);
    }
}
