using Tessaro.Platform.Rendering.Raster;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering.Software;

/// <summary>The pixels whose middles lie inside a parallelogram and a clip. Each range stops short of its end.</summary>
internal readonly struct Coverage
{
    private readonly int left;
    private readonly int right;
    private readonly bool isUpright;

    public Coverage(Placement place, Rect clip)
    {
        var (across, down, origin) = (place.Across, place.Down, place.Corner - new Vector2(0.5f));
        if (Matrix3x2.Invert(new Matrix3x2(across.X, across.Y, down.X, down.Y, origin.X, origin.Y), out var toShares))
        {
            var area = place.Bounds.Intersect(clip);
            left = PixelAt(area.X);
            right = PixelAt(area.Max.X);
            Top = PixelAt(area.Y);
            Bottom = PixelAt(area.Max.Y);
            ToShares = toShares;
            isUpright = across.Y == 0 && down.X == 0;
        }
    }

    public int Top { get; }

    public int Bottom { get; }

    /// <summary>Takes a pixel to its place in the parallelogram, in shares of the way across and down.</summary>
    public Matrix3x2 ToShares { get; }

    public (int Left, int Right) Columns(int y)
    {
        if (isUpright)
        {
            return (left, right);
        }

        var start = Vector2.Transform(new Vector2(0, y), ToShares);
        var (from, to) = Narrow(Narrow((left, right), start.X, ToShares.M11), start.Y, ToShares.M12);
        return ((int)float.Ceiling(from), (int)float.Ceiling(to));
    }

    private static int PixelAt(float edge) => (int)float.Ceiling(edge - 0.5f);

    /// <summary>Keeps the columns at which a share, which is <paramref name="start"/> at column 0, is from 0 to 1.</summary>
    private static (float From, float To) Narrow((float From, float To) columns, float start, float step)
    {
        if (step == 0)
        {
            return start is >= 0 and < 1 ? columns : default;
        }

        var (atZero, atOne) = (-start / step, (1 - start) / step);
        var (from, to) = step > 0 ? (atZero, atOne) : (atOne, atZero);
        return (Math.Max(columns.From, from), Math.Min(columns.To, to));
    }
}
