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

    /// <summary>Draws the whole picture.</summary>
    public void Draw(Color background, ReadOnlySpan<Quad> quads) => Draw(background, quads, [new Rect(0, 0, Width, Height)]);

    /// <summary>Draws only inside the areas, and keeps the rest of the last picture. Each pixel comes out as in a whole picture.</summary>
    public void Draw(Color background, ReadOnlySpan<Quad> quads, ReadOnlySpan<Rect> changed)
    {
        var fill = Blending.Pack(new Vector4(background.R, background.G, background.B, 1));
        foreach (var area in changed)
        {
            var within = area.Intersect(new Rect(0, 0, Width, Height));
            if (within.IsEmpty)
            {
                continue;
            }

            var (left, width) = ((int)within.X, (int)within.Width);
            for (var y = (int)within.Y; y < (int)within.Max.Y; y++)
            {
                pixels.AsSpan((y * Width) + left, width).Fill(fill);
            }

            foreach (ref readonly var quad in quads)
            {
                if (quad.Clip.Overlaps(within) && quad.Place.Bounds.Overlaps(within))
                {
                    Draw(quad, quad.Clip.Intersect(within));
                }
            }
        }
    }

    private void Draw(in Quad quad, Rect clip)
    {
        var coverage = new Coverage(quad.Place, clip);
        var anchor = (int)float.Ceiling(quad.Place.Bounds.X - 0.5f);
        var sampler = quad.Texture is SoftwareTexture texture
            ? new Sampler(texture, quad.Source, coverage.ToShares, anchor)
            : default;
        var color = Blending.Pack(quad.Color);
        for (var y = coverage.Top; y < coverage.Bottom; y++)
        {
            var (left, right) = coverage.Columns(y);
            if (left >= right)
            {
                continue;
            }

            var row = pixels.AsSpan((y * Width) + left, right - left);
            if (quad.Texture is null)
            {
                Blending.Over(row, color);
            }
            else
            {
                Blending.Over(row, sampler.Read(left, y, samples.AsSpan(0, row.Length)), color);
            }
        }
    }
}
