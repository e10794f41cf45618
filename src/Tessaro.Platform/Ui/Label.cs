using Tessaro.Platform.Localization;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Rendering.Raster;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Ui;

/// <summary>Draws a text that always fits its object's rectangle.</summary>
public sealed class Label : Graphic
{
    private string text = "";
    private Func<string>? source;
    private Language sourceLanguage;
    private (string Text, TextStyle Style, Vector2 Box) laidOut;
    private TextBlock? block;
    private RasterMemo memo;

    /// <summary>Setting it shows a text as it stands, in every language.</summary>
    public string Text
    {
        get
        {
            if (source is not null && sourceLanguage != Texts.SelectedLanguage)
            {
                Localize(source);
            }

            return text;
        }

        set
        {
            text = value;
            source = null;
        }
    }

    public TextStyle Style { get; set; } = new(40);

    /// <summary>The typeface of <see cref="Style"/>, which a language may choose.</summary>
    public Typeface Font
    {
        get => Style.Typeface;
        set => Style = Style with { Face = value };
    }

    /// <summary>What the text takes up inside the object's rectangle.</summary>
    public Rect TextBounds => Block.Bounds;

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedSize => Block.FontSize;

    private TextBlock Block
    {
        get
        {
            // Field by field: a comparison of tuples boxes the style's enumerations in precompiled code.
            var now = (Text, Style, Object.Size);
            if (block is null || now.Text != laidOut.Text || !now.Style.Equals(laidOut.Style) || now.Size != laidOut.Box)
            {
                laidOut = now;
                block = new TextBlock(now.Text, now.Style, now.Size);
            }

            return block;
        }
    }

    /// <summary>Shows the text of a key, and follows every change of language.</summary>
    public Label Localize(string key) => Localize(() => Texts.Get(key));

    /// <summary>Shows what <paramref name="compose"/> returns now, and asks it again after a change of language.</summary>
    public Label Localize(Func<string> compose)
    {
        text = compose();
        source = compose;
        sourceLanguage = Texts.SelectedLanguage;
        return this;
    }

    protected internal override void Draw(DrawContext context)
    {
        if (Text.Length > 0)
        {
            context.Draw(Block.Picture, Block.Area, Object.LocalToWorld, Color, ref memo, default);
        }
    }
}
