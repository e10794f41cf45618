using SkiaSharp;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Ui;

/// <summary>A text broken into lines and shrunk until it fits a box, in the middle of the box's height.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.3f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 6;
    private const string ItemMark = "* ";

    // Shares of the font size.
    private const float ItemIndent = 0.9f;
    private const float BulletRadius = 0.17f;

    private readonly List<Line> lines = [];
    private readonly TextStyle style;
    private Vector2 extent;

    public TextBlock(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        FontSize = style.Size;
        Break(text, box.X);
        while ((extent.X > box.X || extent.Y - (FontSize * (LineHeight - 1)) > box.Y) && FontSize > SmallestSize)
        {
            FontSize *= ShrinkStep;
            Break(text, box.X);
        }

        // Accents and tails reach a little beyond the lines.
        var margin = FontSize * 0.15f;
        Bounds = new Rect((AlignShare * (box.X - extent.X)) - (box.X / 2), -extent.Y / 2, extent.X, extent.Y);
        Area = Bounds.Grow(margin);
        Picture = new Sprite(Area.Width, Area.Height, painter => Paint(painter, margin));
    }

    public float FontSize { get; }

    /// <summary>What the lines take up, around the middle of the box.</summary>
    public Rect Bounds { get; }

    /// <summary>Where <see cref="Picture"/> goes.</summary>
    public Rect Area { get; }

    public Sprite Picture { get; }

    private float AlignShare => (int)style.Align / 2f;

    private void Break(string text, float width)
    {
        using var font = Fonts.Create(style.Typeface, style.Weight, FontSize);
        lines.Clear();
        var top = 0f;
        foreach (var paragraph in text.TrimEnd('\n').Split('\n'))
        {
            var isItem = style.Wraps && paragraph.StartsWith(ItemMark, StringComparison.Ordinal);
            var (words, indent) = isItem ? (paragraph[ItemMark.Length..], FontSize * ItemIndent) : (paragraph, 0);
            foreach (var (position, line) in (style.Wraps ? Wrap(words, font, width - indent) : [words]).Index())
            {
                lines.Add(new Line(line, indent + font.MeasureText(line), top, indent, HasBullet: isItem && position == 0));
                top += FontSize * LineHeight;
            }

            top += FontSize * style.ParagraphGap;
        }

        extent = new Vector2(lines.Max(line => line.Width), lines[^1].Top + (FontSize * LineHeight));
    }

    private static IEnumerable<string> Wrap(string paragraph, SKFont font, float width)
    {
        var line = "";
        foreach (var word in paragraph.Split(' '))
        {
            var longer = line.Length == 0 ? word : $"{line} {word}";
            if (line.Length > 0 && font.MeasureText(longer) > width)
            {
                yield return line;
                longer = word;
            }

            line = longer;
        }

        yield return line;
    }

    private void Paint(Painter painter, float margin)
    {
        foreach (var (text, width, top, indent, hasBullet) in lines)
        {
            var left = margin + (AlignShare * (extent.X - width));
            var middle = margin + top + (FontSize * LineHeight / 2);
            painter.Write(text, new Vector2(left + ((indent + width) / 2), middle), FontSize, Color.White, style.Weight, style.Typeface);
            if (hasBullet)
            {
                var radius = FontSize * BulletRadius;
                painter.Fill(Shape.Circle(left + radius, middle, radius), Color.White);
            }
        }
    }

    /// <param name="Width">With the indent.</param>
    private readonly record struct Line(string Text, float Width, float Top, float Indent, bool HasBullet);
}
