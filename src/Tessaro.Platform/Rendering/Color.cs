/*
 * Holds a colour as four floats and derives others from it. Hex and TryParse both end in
 * FromBytes, which divides each byte by 255, while Darker and Lighter go through Lerp. Nothing
 * here clamps, so a channel or share outside 0 to 1 carries through.
 */
using System.Globalization;

namespace Tessaro.Platform.Rendering;

/// <summary>Red, green, blue and opacity, each from 0 to 1. Not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        // Six digits are padded with FF, so "#102030" is read as 0x102030FF and comes out opaque.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba))
        {
            return false;
        }

        // The shift drops the opacity byte and leaves 0xRRGGBB for Hex; the low byte then replaces
        // Hex's full opacity.
        color = Hex(rgba >> 8).WithAlpha((byte)rgba / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share),
        float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share),
        float.Lerp(from.A, to.A, share));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Black takes this colour's own opacity first, so the blend changes only red, green and blue.
    /// </summary>
    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);
}
