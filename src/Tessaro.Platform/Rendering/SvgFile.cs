using System.Globalization;
using Svg.Skia;

namespace Tessaro.Platform.Rendering;

/// <summary>Reads a sprite's size from an SVG file at once, and its picture only when it is first painted.</summary>
public static class SvgFile
{
    // The SVG library is not safe on several threads at once.
    private static readonly Lock Parser = new();

    public static void WarmUp() =>
        Parse("""<svg viewBox="0 0 9 9"><g stroke="#fff"><rect width="5" height="5" rx="1"/><path d="M1 1L8 8"/></g></svg>""")
            .Dispose();

    /// <summary>The viewBox gives the size, and data-border="left top right bottom" makes a nine-slice sprite.</summary>
    internal static Sprite Read(string file)
    {
        var text = File.ReadAllText(file);
        if (Numbers(text, "viewBox") is not [0, 0, > 0 and var width, > 0 and var height])
        {
            throw new InvalidDataException($"{file} needs a viewBox that starts at 0 0.");
        }

        var svg = new Lazy<SKSvg>(() => Parse(text));
        return new Sprite(width, height, painter => painter.Canvas.DrawPicture(svg.Value.Picture))
        {
            Border = Numbers(text, "data-border") is [var left, var top, var right, var bottom]
                ? new(left, top, right, bottom)
                : null,
        };
    }

    private static SKSvg Parse(string text)
    {
        lock (Parser)
        {
            return SKSvg.CreateFromSvg(text);
        }
    }

    private static float[] Numbers(string text, string attribute) => text.Split($" {attribute}=\"", 2) is [_, var rest]
        ? [.. rest[..rest.IndexOf('"')].Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]
        : [];
}
