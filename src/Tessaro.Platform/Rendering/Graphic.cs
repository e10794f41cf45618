using Tessaro.Platform.Scenes;
using Tessaro.Platform.Tweening;

namespace Tessaro.Platform.Rendering;

/// <summary>A component that is drawn: by sorting order, then the deepest first, then in the order of the tree.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the picture's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Without one, a graphic has the order of its canvas, or 0 outside any.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Makes the object's rectangle part of the interface that the pointer meets.</summary>
    public bool BlocksPointer { get; set; }

    public Tween FadeTo(float alpha, float seconds) => Tweens.To(this, () => Alpha, alpha, seconds, value => Alpha = value);

    public Tween TintTo(Color color, float seconds) =>
        Tweens.To(this, () => Color, color, seconds, value => Color = value, Color.Lerp);

    protected internal abstract void Draw(DrawContext context);
}
