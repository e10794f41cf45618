using SkiaSharp;

namespace Tessaro.Platform.Rendering;

/// <summary>The one family that covers every language of the game.</summary>
internal static class Fonts
{
    /// <summary>The height of a capital, as a share of the font size.</summary>
    public const float CapHeight = 0.714f;

    private static readonly SKTypeface[] Typefaces = [.. Enum.GetValues<FontWeight>().Select(Load)];

    public static SKFont Create(FontWeight weight, float size) => new(Typefaces[(int)weight], size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>Before it opens its first font, Skia reads through all of the system's.</summary>
    public static void WarmUp() => Create(FontWeight.SemiBold, 1).Dispose();

    private static SKTypeface Load(FontWeight weight)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} cannot be read.");
    }
}
