using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering.Raster;

/// <summary>
/// Paints sprites into textures on demand. When it is full, the page unused for longest is emptied. A page that no frame
/// has used for a while, such as the last scene's, is given back, and so is one of several that is mostly out of use:
/// what it still shows is painted again beside the rest.
/// </summary>
internal sealed class Atlas(IRenderDevice device)
{
    private const int PageBudget = 3;
    private const int Rim = 1;
    private const int IdleFrames = 90;

    /// <summary>A page is mostly out of use when what it has shown lately would fit in this share of it.</summary>
    private const float SparseShare = 0.25f;

    // Skia keeps blurred masks and glyphs for reuse. The atlas keeps the rasters themselves, so those caches need little room.
    private const long SkiaCacheBytes = 2 << 20;
    private const long GlyphCacheBytes = 1 << 20;

    /// <summary>Room for the rasters of a few screens, so that a screen's first paintings do not grow the table.</summary>
    private const int EntriesAhead = 512;

    private readonly Dictionary<RasterKey, AtlasEntry> entries = new(EntriesAhead);
    private readonly List<AtlasPage> pages = [];
    private readonly Easel shared = new();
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

        // Only while a scene changes: at rest nothing is painted, and a page keeps what it holds.
        if (frame % IdleFrames == 0 && frame - lastPaintFrame <= IdleFrames && !isRepackingFutile)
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
