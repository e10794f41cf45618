namespace Tessaro.Platform.Rendering.Raster;

/// <summary>One texture of the atlas, filled in shelves of rasters of about the same height.</summary>
internal sealed class AtlasPage(ITexture texture, int size)
{
    /// <summary>Room for more shelves than the rasters of a page usually need, so that painting one does not grow the list.</summary>
    private const int ShelvesAhead = 64;

    private readonly List<(int Top, int Height, int Used)> shelves = new(ShelvesAhead);

    public ITexture Texture => texture;

    public int Size => size;

    public long LastUsedFrame { get; set; }

    /// <summary>The rows down to the foot of the lowest shelf: the texels that have taken memory.</summary>
    public int FilledRows => shelves is [.., var last] ? last.Top + last.Height : 0;

    /// <summary>Makes all of the page free again.</summary>
    public void Empty() => shelves.Clear();

    /// <summary>Finds room, or returns null when there is none.</summary>
    public Vector2? Allocate(int width, int height)
    {
        var index = ShelfFor(width, height);
        if (index < 0)
        {
            var top = FilledRows;
            if (top + height > size)
            {
                return null;
            }

            index = shelves.Count;
            shelves.Add((top, Math.Min(height + 2, size - top), 0));
        }

        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + width };
        return new Vector2(found.Used, found.Top);
    }

    /// <summary>The first shelf with room that is not much taller than the raster, or -1.</summary>
    private int ShelfFor(int width, int height)
    {
        var tallest = (height * 1.4f) + 8;
        for (var index = 0; index < shelves.Count; index++)
        {
            var shelf = shelves[index];
            if (shelf.Height >= height && shelf.Height <= tallest && shelf.Used + width <= size)
            {
                return index;
            }
        }

        return -1;
    }
}
