/*
 * Lays out a text in its constructor and keeps the result as a sprite. Break splits the text into
 * measured lines at the current font size, and the constructor repeats it at smaller sizes until
 * the extent fits the box. Only then does Shape turn the lines into glyphs and bullets, which
 * Paint reads whenever the sprite is painted. The lines, the extent and the font size are shared
 * by these steps, so their order matters.
 */
using SkiaSharp;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Ui;

/// <summary>A text broken into lines and shrunk until it fits a box, in the middle of the box's height.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.3f;
    private const float ShrinkStep = 0.96f;
    /// <summary>
    /// The loop stops at the first size not above this, so a text too long for its box can still
    /// overflow it.
    /// </summary>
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
        // The room below the last line need not fit: one line at size 40 has an extent of 52, less
        // 12, and so fits a box 40 high.
        while ((extent.X > box.X || extent.Y - (FontSize * (LineHeight - 1)) > box.Y) && FontSize > SmallestSize)
        {
            FontSize *= ShrinkStep;
            Break(text, box.X);
        }

        // Accents and tails reach a little beyond the lines.
        var margin = FontSize * 0.15f;
        Bounds = new Rect((AlignShare * (box.X - extent.X)) - (box.X / 2), -extent.Y / 2, extent.X, extent.Y);
        Area = Bounds.Grow(margin);
        Shape();
        Picture = new Sprite(Area.Width, Area.Height, painter => Paint(painter, margin));
    }

    public float FontSize { get; }

    /// <summary>What the lines take up, around the middle of the box.</summary>
    public Rect Bounds { get; }

    /// <summary>Where <see cref="Picture"/> goes.</summary>
    public Rect Area { get; }

    public Sprite Picture { get; }

    /// <summary>
    /// 0, 0.5 or 1: the share of the spare width that goes to the left of the text.
    /// </summary>
    private float AlignShare => (int)style.Align / 2f;

    private void Break(string text, float width)
    {
        using var font = Fonts.Create(style.Typeface, style.Weight, FontSize);
        lines.Clear();
        var top = 0f;
        // Feeds at the end are dropped, but an empty paragraph in between keeps its line. Split
        // and Wrap both give at least one result, so the lines below are never empty.
        foreach (var paragraph in text.TrimEnd('\n').Split('\n'))
        {
            var isItem = style.Wraps && paragraph.StartsWith(ItemMark, StringComparison.Ordinal);
            var (words, indent) = isItem ? (paragraph[ItemMark.Length..], FontSize * ItemIndent) : (paragraph, 0);
            // Every line of an item is indented, so its later lines stand under its words; the
            // first alone gets the bullet.
            foreach (var (position, line) in (style.Wraps ? Wrap(words, font, width - indent) : [words]).Index())
            {
                lines.Add(new Line(line, indent + font.MeasureText(line), top, indent, HasBullet: isItem && position == 0));
                top += FontSize * LineHeight;
            }

            top += FontSize * style.ParagraphGap;
        }

        // The last line's top leaves out the paragraph gap that was added after it.
        extent = new Vector2(lines.Max(line => line.Width), lines[^1].Top + (FontSize * LineHeight));
    }

    /// <summary>
    /// Fills each line with as many words as fit. A word wider than the room gets a line of its own
    /// and sticks out, which makes the constructor shrink the font.
    /// </summary>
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

    /// <summary>Turns each line into glyphs once, so that painting the block, at whatever size, makes no garbage.</summary>
    private void Shape()
    {
        using var font = Fonts.Create(style.Typeface, style.Weight, FontSize);
        for (var index = 0; index < lines.Count; index++)
        {
            var line = lines[index];
            var bullet = line.HasBullet ? Rendering.Shape.Circle(FontSize * BulletRadius, 0, FontSize * BulletRadius) : null;
            lines[index] = line with { Glyphs = SKTextBlob.Create(line.Text, font), Bullet = bullet };
        }
    }

    private void Paint(Painter painter, float margin)
    {
        foreach (var line in lines)
        {
            var left = margin + (AlignShare * (extent.X - line.Width));
            var middle = margin + line.Top + (FontSize * LineHeight / 2);
            // Glyphs stand on their baseline, so half a capital's height below the middle centres
            // the capitals in the line.
            painter.Write(line.Glyphs, new Vector2(left + line.Indent, middle + (Fonts.CapHeight * FontSize / 2)), Color.White);
            if (line.Bullet is { } bullet)
            {
                painter.Transformed(Matrix3x2.CreateTranslation(left, middle), (painter, bullet), static call => call.painter.Fill(call.bullet, Color.White));
            }
        }
    }

    /// <param name="Width">With the indent.</param>
    private readonly record struct Line(string Text, float Width, float Top, float Indent, bool HasBullet)
    {
        /// <summary>None for an empty line.</summary>
        public SKTextBlob? Glyphs { get; init; }

        /// <summary>Around the point where the line starts, halfway up.</summary>
        public Shape? Bullet { get; init; }
    }
}
