using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering.Raster;

/// <summary>
/// Paints sprites into textures on demand. When it is full, the page unused for longest is emptied. A page that no frame
/// has used for a while, such as the last scene's, is given back, and so is one of several that is mostly out of use:
/// what it still shows is painted again beside the rest. Pages in system memory are packed anew instead, once they are
/// mostly filled with what is no longer shown, such as the last scene's or a closed popup's pictures: what is shown is
/// copied to the top of the first pages, and the rows below give their memory back.
/// </summary>
internal sealed class Atlas(IRenderDevice device)
{
    private const int PageBudget = 3;
    private const int Rim = 1;
    private const int IdleFrames = 90;

    /// <summary>How often a raster drawn again from the last frame's quads is looked up to be counted as shown.</summary>
    private const int KeepFrames = 30;

    /// <summary>A page is mostly out of use when what it has shown lately would fit in this share of it.</summary>
    private const float SparseShare = 0.25f;

    /// <summary>Less than the share of its filled rows that a page's pictures take, with its shelves' gaps.</summary>
    private const float PackedShare = 0.5f;

    /// <summary>Pages are packed anew only if that gives back at least this share of one.</summary>
    private const float WorthPacking = 0.25f;

    // Skia keeps blurred masks and glyphs for reuse. The atlas keeps the rasters themselves, so those caches need little room.
    private const long SkiaCacheBytes = 2 << 20;
    private const long GlyphCacheBytes = 1 << 20;

    /// <summary>Room for the rasters of a few screens, so that a screen's first paintings do not grow the table.</summary>
    private const int EntriesAhead = 512;

    private readonly Dictionary<RasterKey, AtlasEntry> entries = new(EntriesAhead);
    private readonly List<AtlasPage> pages = [];
    private readonly Easel shared = new();
    private readonly List<(RasterKey Key, AtlasEntry Entry)> shownEntries = new(EntriesAhead);
    private int pageSize;
    private long frame;
    private long lastPaintFrame;
    private long lastSparseRelease = long.MinValue / 2;

    /// <summary>
    /// What a sparse page showed needed a new page when it was painted again, which would be as sparse: until the scene
    /// changes, pages stay as they are, or they would be given back and painted again for as long as the screen stays.
    /// </summary>
    private bool isRepackingFutile;

    static Atlas()
    {
        SKGraphics.SetResourceCacheTotalByteLimit(SkiaCacheBytes);
        SKGraphics.SetFontCacheLimit(GlyphCacheBytes);
    }

    public bool IsStill { get; private set; }

    /// <summary>Goes up whenever a painted picture is thrown away, so that its place may come to show another.</summary>
    public long Version { get; private set; }

    public Vector2 LargestRaster => new(pageSize - (2 * Rim));

    public void BeginFrame(float viewportHeight, bool isStill)
    {
        var wanted = (int)Math.Clamp(BitOperations.RoundUpToPowerOf2((uint)(viewportHeight * 0.8f)), 1024, 4096);
        if (wanted != pageSize)
        {
            Clear();
            pageSize = wanted;
        }

        IsStill = isStill;
        frame++;
        ReleaseIdlePages();
        if (frame % IdleFrames != 0)
        {
            return;
        }

        if (pages is [{ Texture: ISystemTexture }, ..])
        {
            PackAnewIfMostlyUnused();
        }

        // Only while a scene changes: at rest nothing is painted, and a page keeps what it holds.
        else if (frame - lastPaintFrame <= IdleFrames && !isRepackingFutile)
        {
            ReleaseSparsePages();
        }
    }

    public bool Holds(RasterKey key) => entries.ContainsKey(key);

    public bool CanHold(RasterKey key) => Vector2.LessThanOrEqualAll(BoundsOf(key).Size, new Vector2(pageSize));

    public AtlasEntry Get(RasterKey key)
    {
        ref var kept = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (Unsafe.IsNullRef(ref kept))
        {
            // Painting may empty a page, and so change the dictionary: the entry goes in afterwards.
            entries[key] = Paint(key);
            kept = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            lastPaintFrame = frame;
        }

        kept = kept with { LastUsedFrame = frame };
        kept.Page.LastUsedFrame = frame;
        return kept;
    }

    /// <summary>Keeps the page of a texture for this frame, as <see cref="Get"/> does.</summary>
    public void Touch(ITexture? texture)
    {
        foreach (var page in pages)
        {
            if (page.Texture == texture)
            {
                page.LastUsedFrame = frame;
            }
        }
    }

    /// <summary>
    /// Keeps a raster that is drawn again from the last frame's quads counted as shown. What is shown is told over
    /// <see cref="IdleFrames"/>, so a look now and then is enough, and costs a resting screen less than one in every frame.
    /// </summary>
    public void Keep(RasterKey key)
    {
        if (frame % KeepFrames != 0)
        {
            return;
        }

        ref var kept = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (!Unsafe.IsNullRef(ref kept))
        {
            kept = kept with { LastUsedFrame = frame };
        }
    }

    /// <summary>Gives back every page, and the easel.</summary>
    public void Clear()
    {
        shared.Dispose();
        pages.ForEach(page => page.Texture.Dispose());
        pages.Clear();
        entries.Clear();
        isRepackingFutile = false;
        Version++;
    }

    /// <summary>Before the frame's quads are written, so that none points into a page that goes.</summary>
    private void ReleaseIdlePages()
    {
        for (var index = pages.Count - 1; index >= 0; index--)
        {
            if (frame - pages[index].LastUsedFrame > IdleFrames)
            {
                Release(index);
                isRepackingFutile = false;
            }
        }
    }

    /// <summary>
    /// Pages are filled from the top and never in between, so that what is out of use keeps its rows, and the system's
    /// memory, for as long as its page shows anything at all. No picture is painted again: the texels are copied.
    /// </summary>
    private void PackAnewIfMostlyUnused()
    {
        var (shown, filled) = (0L, 0L);
        shownEntries.Clear();
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsedFrame <= IdleFrames)
            {
                shown += TexelsOf(entry);
                shownEntries.Add((key, entry));
            }
        }

        foreach (var page in pages)
        {
            filled += (long)page.FilledRows * pageSize;
        }

        if (filled - (shown / PackedShare) >= WorthPacking * pageSize * pageSize)
        {
            PackAnew(CollectionsMarshal.AsSpan(shownEntries), shown);
        }

        shownEntries.Clear();
    }

    private static int TexelsOf(AtlasEntry entry) => (int)entry.Bounds.Width * (int)entry.Bounds.Height;

    private unsafe void PackAnew(Span<(RasterKey Key, AtlasEntry Entry)> shown, long texels)
    {
        SortTallestFirst(shown);
        var kept = (uint*)NativeMemory.Alloc((nuint)Math.Max(texels, 1), sizeof(uint));
        try
        {
            // All of it first, since a picture's new place may be where another one is now.
            var next = kept;
            foreach (var (_, entry) in shown)
            {
                var (width, height) = ((int)entry.Bounds.Width, (int)entry.Bounds.Height);
                var texture = (ISystemTexture)entry.Page.Texture;
                texture.Read((int)entry.Location.X, (int)entry.Location.Y, width, height, Texels(next, width, height), width * sizeof(uint));
                next += width * height;
            }

            entries.Clear();
            foreach (var page in pages)
            {
                page.Empty();
                ((ISystemTexture)page.Texture).Forget();
            }

            next = kept;
            foreach (var (key, entry) in shown)
            {
                var (width, height) = ((int)entry.Bounds.Width, (int)entry.Bounds.Height);
                var (page, location) = Allocate(width, height);
                page.Texture.Write((int)location.X, (int)location.Y, width, height, Texels(next, width, height), width * sizeof(uint));
                page.LastUsedFrame = Math.Max(page.LastUsedFrame, entry.LastUsedFrame);
                entries[key] = entry with { Page = page, Location = location };
                next += width * height;
            }
        }
        finally
        {
            NativeMemory.Free(kept);
        }

        for (var index = pages.Count - 1; index >= 0; index--)
        {
            if (pages[index].FilledRows == 0)
            {
                Release(index);
            }
        }

        Version++;
    }

    private static unsafe Span<byte> Texels(uint* first, int width, int height) => new(first, width * height * sizeof(uint));

    /// <summary>So that the shelves fill evenly. By insertion, since the first use of the library's sort allocates.</summary>
    private static void SortTallestFirst(Span<(RasterKey Key, AtlasEntry Entry)> shown)
    {
        for (var next = 1; next < shown.Length; next++)
        {
            var item = shown[next];
            var index = next;
            for (; index > 0 && shown[index - 1].Entry.Bounds.Height < item.Entry.Bounds.Height; index--)
            {
                shown[index] = shown[index - 1];
            }

            shown[index] = item;
        }
    }

    private void ReleaseSparsePages()
    {
        // Walked as pairs: the first look at the values would make their collection.
        Span<float> shown = stackalloc float[pages.Count];
        foreach (var (_, entry) in entries)
        {
            if (frame - entry.LastUsedFrame <= IdleFrames)
            {
                shown[IndexOf(entry.Page)] += entry.Bounds.Width * entry.Bounds.Height;
            }
        }

        for (var index = pages.Count - 1; index >= 0 && pages.Count > 1; index--)
        {
            if (shown[index] < SparseShare * pageSize * pageSize)
            {
                Release(index);
                lastSparseRelease = frame;
            }
        }
    }

    private void Release(int index)
    {
        Forget(pages[index]);
        pages[index].Texture.Dispose();
        pages.RemoveAt(index);
        Version++;

        // The last scene's painting is over, and left free memory behind.
        NativeHeap.TrimSoon();
    }

    /// <summary>By reference: the list's own search would make its comparer on its first use, which may be in play.</summary>
    private int IndexOf(AtlasPage page)
    {
        for (var index = 0; index < pages.Count; index++)
        {
            if (pages[index] == page)
            {
                return index;
            }
        }

        return -1;
    }

    private void Forget(AtlasPage page)
    {
        // A dictionary may lose entries while it is walked; a filter would allocate at rest.
        foreach (var (key, entry) in entries)
        {
            if (entry.Page == page)
            {
                entries.Remove(key);
            }
        }
    }

    private static Rect BoundsOf(RasterKey key) => new Placement(Vector2.Zero, key.Across, key.Down).Bounds.Grow(Rim);

    private static Vector4 MiddleOf(RasterKey key, Easel easel)
    {
        if (key.Sprite.Border is not { } border)
        {
            return default;
        }

        var middle = NineSlice.Middle(key.Sprite, border, key.Size) + new Vector2(Rim);
        var pixel = easel.Pixels[(((int)middle.Y * easel.RowBytes) + ((int)middle.X * sizeof(uint)))..];
        return new Vector4(pixel[2], pixel[1], pixel[0], pixel[3]) / byte.MaxValue;
    }

    private static Rect InkOf(Easel easel, Rect bounds)
    {
        var (width, height) = ((int)bounds.Width, (int)bounds.Height);
        var (min, max) = (bounds.Size, Vector2.Zero);
        for (var y = 0; y < height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(easel.Pixels.Slice(y * easel.RowBytes, width * sizeof(uint)));
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                min = Vector2.Min(min, new Vector2(first, y));
                max = Vector2.Max(max, new Vector2(row.LastIndexOfAnyExcept(0u) + 1, y + 1));
            }
        }

        return max == Vector2.Zero ? bounds : Rect.Between(bounds.Min + min, bounds.Min + max).Grow(Rim);
    }

    /// <summary>On the shared easel, unless the raster is larger than half a page: that one has an easel of its own.</summary>
    private AtlasEntry Paint(RasterKey key)
    {
        var bounds = BoundsOf(key);
        var (width, height) = ((int)bounds.Width, (int)bounds.Height);
        var isLarge = Math.Max(width, height) > pageSize / 2;
        using var own = isLarge ? new Easel() : null;
        var easel = own ?? shared;

        var toBitmap = Matrix3x2.CreateScale(Vector2.One / key.Sprite.Size)
            * key.Matrix
            * Matrix3x2.CreateTranslation(-bounds.Min);
        easel.Paint(key.Sprite, toBitmap, width, height, Rim);

        var (page, location) = Allocate(width, height);
        page.Texture.Write((int)location.X, (int)location.Y, width, height, easel.Pixels, easel.RowBytes);
        return new AtlasEntry(page, bounds, location, MiddleOf(key, easel), InkOf(easel, bounds), frame);
    }

    private (AtlasPage Page, Vector2 Location) Allocate(int width, int height)
    {
        foreach (var page in pages)
        {
            if (page.Allocate(width, height) is { } location)
            {
                return (page, location);
            }
        }

        var fresh = FreePage();
        return (fresh, fresh.Allocate(width, height)!.Value);
    }

    private AtlasPage FreePage()
    {
        isRepackingFutile |= frame - lastSparseRelease <= IdleFrames;

        // Quads of this frame point into the pages that it has used, so those stay even if that exceeds the budget.
        if (pages.Count < PageBudget
            || pages.MinBy(page => page.LastUsedFrame) is not { } oldest
            || oldest.LastUsedFrame == frame)
        {
            pages.Add(new AtlasPage(device.CreateTexture(pageSize), pageSize));
            return pages[^1];
        }

        // A new texture rather than the old one emptied, so that memory is taken only as it is painted again.
        Release(IndexOf(oldest));
        pages.Add(new AtlasPage(device.CreateTexture(pageSize), pageSize));
        return pages[^1];
    }
}
