using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Tweening;

namespace Tessaro.Platform.Ui;

/// <summary>Fades everything on and below its object together, and can take it all out of the pointer's way.</summary>
public sealed class CanvasGroup : Component, ILayerModifier
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the buttons below do nothing, though they still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    public Tween FadeTo(float alpha, float seconds) => Tweens.To(this, () => Alpha, alpha, seconds, value => Alpha = value);

    void ILayerModifier.Modify(ref Layering layering)
    {
        layering.Alpha *= Alpha;
        layering.BlocksPointer &= BlocksPointer;
    }
}
