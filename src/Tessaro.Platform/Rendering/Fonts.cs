using System.Collections.Concurrent;
using SkiaSharp;

namespace Tessaro.Platform.Rendering;

/// <summary>The shipped typefaces, each file read once.</summary>
internal static class Fonts
{
    /// <summary>The height of a capital, as a share of the font size.</summary>
    public const float CapHeight = 0.714f;

    private static readonly ConcurrentDictionary<(Typeface, FontWeight), SKTypeface> Loaded = [];

    public static SKTypeface Get(Typeface typeface, FontWeight weight) => Loaded.GetOrAdd((typeface, weight), Load);

    public static SKFont Create(Typeface typeface, FontWeight weight, float size) => new(Get(typeface, weight), size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>Before it opens its first font, Skia reads through all of the system's.</summary>
    public static void WarmUp() => Create(Typeface.OpenSans, FontWeight.SemiBold, 1).Dispose();

    private static SKTypeface Load((Typeface Typeface, FontWeight Weight) font)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"{font.Typeface.Family}-{font.Weight}.ttf");
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} cannot be read.");
    }
}
