using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering.Software;

/// <summary>Draws into memory, as a graphics card would: for screenshots, and for windows on machines without one.</summary>
public sealed class SoftwareDevice(int width, int height) : IRenderDevice
{
    private uint[] pixels = new uint[width * height];
    private uint[] samples = new uint[width];

    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    public Vector2 OutputSize => new(Width, Height);

    /// <summary>The last picture drawn, row by row from the top, as 0xAARRGGBB.</summary>
    public ReadOnlySpan<uint> Pixels => pixels.AsSpan(0, Width * Height);

    /// <summary>The picture is undefined until it is drawn again.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        (Width, Height) = (newWidth, newHeight);
        pixels = pixels.Length < Width * Height ? new uint[Width * Height] : pixels;
        samples = samples.Length < Width ? new uint[Width] : samples;
    }

    public ITexture CreateTexture(int size) => new SoftwareTexture(size);

    public void Draw(Color background, ReadOnlySpan<Quad> quads)
    {
        pixels.AsSpan(0, Width * Height).Fill(Blending.Pack(new Vector4(background.R, background.G, background.B, 1)));
        foreach (ref readonly var quad in quads)
        {
            Draw(quad);
        }
    }

    /// <summary>Narrows a row's columns to those at which a share, which is <paramref name="start"/> at column 0, is from 0 to 1.</summary>
    private static (float From, float To) Narrow((float From, float To) columns, float start, float step)
    {
        if (step == 0)
        {
            return start is >= 0 and < 1 ? columns : default;
        }

        var (atZero, atOne) = (-start / step, (1 - start) / step);
        return (float.MaxNative(columns.From, float.MinNative(atZero, atOne)), float.MinNative(columns.To, float.MaxNative(atZero, atOne)));
    }

    /// <summary>Covers the pixels whose middles lie inside the quad.</summary>
    private void Draw(in Quad quad)
    {
        var (corner, across, down) = quad.Place;
        var origin = corner - new Vector2(0.5f);
        if (!Matrix3x2.Invert(new Matrix3x2(across.X, across.Y, down.X, down.Y, origin.X, origin.Y), out var toShares))
        {
            return;
        }

        var area = quad.Place.Bounds.Intersect(quad.Clip).Intersect(Rect.Between(Vector2.Zero, OutputSize));
        var sampler = quad.Texture is SoftwareTexture texture ? new Sampler(texture, quad.Source, toShares) : (Sampler?)null;
        var color = Blending.Pack(quad.Color);
        var columns = (float.Floor(area.X), float.Ceiling(area.Max.X));
        for (var y = (int)area.Y; y < area.Max.Y; y++)
        {
            var start = Vector2.Transform(new Vector2(0, y), toShares);
            var (from, to) = Narrow(Narrow(columns, start.X, toShares.M11), start.Y, toShares.M12);
            var (left, right) = ((int)float.Ceiling(from), (int)float.Ceiling(to));
            if (left >= right)
            {
                continue;
            }

            var row = pixels.AsSpan((y * Width) + left, right - left);
            if (sampler.HasValue)
            {
                Blending.Over(row, sampler.Value.Read(left, y, samples.AsSpan(0, row.Length)), color);
            }
            else
            {
                Blending.Over(row, color);
            }
        }
    }
}
