using Tessaro.Platform.Rendering;

namespace Tessaro.Platform.Ui;

/// <summary>How a label sets its text.</summary>
/// <param name="Size">The font size where the text fits; it shrinks where it does not.</param>
/// <param name="Wraps">
/// Breaks lines between words, and sets a paragraph that starts with "* " as an item of a list.
/// Otherwise only a line feed starts a new line.
/// </param>
/// <param name="ParagraphGap">Extra room after a line feed, as a share of the font size.</param>
/// <param name="Face">The typeface; none is the one that every language can read.</param>
public readonly record struct TextStyle(
    float Size,
    FontWeight Weight = FontWeight.ExtraBold,
    TextAlign Align = TextAlign.Center,
    bool Wraps = false,
    float ParagraphGap = 0,
    Typeface? Face = null)
{
    public Typeface Typeface => Face ?? Typeface.OpenSans;

    // Written out: the generated comparison boxes the enumerations in precompiled code, and labels compare in every frame.
    public bool Equals(TextStyle other) =>
        Size == other.Size && Weight == other.Weight && Align == other.Align && Wraps == other.Wraps
        && ParagraphGap == other.ParagraphGap && ReferenceEquals(Face, other.Face);

    public override int GetHashCode() => HashCode.Combine(Size, (int)Weight, (int)Align, Wraps, ParagraphGap, Face);
}
