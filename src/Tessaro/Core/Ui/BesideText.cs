namespace Tessaro.Core.Ui;

/// <summary>
/// Keeps a child of a label next to the label's text, however long that is in the selected language, and the gap
/// between them the same while the child grows or shrinks.
/// </summary>
/// <param name="label">The parent.</param>
/// <param name="gap">After the text or, when negative, before it.</param>
public sealed class BesideText(Label label, float gap) : Component
{
    protected override void OnAfterUpdate()
    {
        var text = label.TextBounds;
        var half = Object.Size.X * Object.LocalScale.X / 2;
        var place = new Vector2(gap < 0 ? text.Min.X + gap - half : text.Max.X + gap + half, 0);
        if (Object.AnchoredPosition != place)
        {
            Object.AnchoredPosition = place;
        }
    }

    /// <summary>The place follows the label, which only others change.</summary>
    protected override double QuietSeconds(double framework) => double.PositiveInfinity;
}
