using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Tessaro.Platform.Rendering;

/// <summary>
/// Reads a sprite's size from an SVG file at once, and its picture on a worker thread, so that the frame that first
/// paints it makes none of the parse's garbage and seldom waits for it.
/// </summary>
public static class SvgFile
{
    // The SVG library is not safe on several threads at once, so the files are parsed one after another.
    private static readonly Lock Queue = new();
    private static Task parsed = Task.CompletedTask;
    private static int waiting;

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

        var svg = ParseSoon(text);
        return new Sprite(width, height, painter => painter.Canvas.DrawPicture(svg.GetAwaiter().GetResult()))
        {
            Border = Numbers(text, "data-border") is [var left, var top, var right, var bottom]
                ? new(left, top, right, bottom)
                : null,
        };
    }

    /// <summary>A file that cannot be parsed fails where it is painted, as it would if it were parsed there.</summary>
    private static Task<SKPicture> ParseSoon(string text)
    {
        lock (Queue)
        {
            Interlocked.Increment(ref waiting);
            var picture = parsed.ContinueWith(_ => PictureOf(text), TaskScheduler.Default);
            parsed = picture;
            return picture;
        }
    }

    private static SKPicture Parse(string text) => ParseSoon(text).GetAwaiter().GetResult();

    /// <summary>Only the recorded picture is kept: the parsed document and its model, many times its size, are let go.</summary>
    private static SKPicture PictureOf(string text)
    {
        try
        {
            return SKSvg.CreateFromSvg(text).Picture ?? throw new InvalidDataException("The SVG file holds nothing to draw.");
        }
        finally
        {
            // Parsing leaves much of the C heap free: once the last file waiting is parsed, that goes back.
            if (Interlocked.Decrement(ref waiting) == 0)
            {
                NativeHeap.TrimSoon();
            }
        }
    }

    private static float[] Numbers(string text, string attribute) => text.Split($" {attribute}=\"", 2) is [_, var rest]
        ? [.. rest[..rest.IndexOf('"')].Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]
        : [];
}
