using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Ui;

/// <summary>Makes its object's rectangle a button. Tests and tools tap it by the object's name.</summary>
public sealed class Button : PointerArea, IPressHandler, IClickHandler, ILayerModifier
{
    private const float DimmedAlpha = 0.45f;

    private Vector3 sunkBy;

    public event Action? Clicked;

    /// <summary>When false the button is dimmed and does nothing, though it still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>What lies on top of the button and sinks while it is pressed.</summary>
    public SceneObject? Face { get; set; }

    /// <summary>How far the face sinks.</summary>
    public float Travel { get; set; } = 8;

    public void OnPress()
    {
        if (Face is not null && sunkBy == default)
        {
            sunkBy = new Vector3(0, Travel, 0);
            Face.LocalPosition -= sunkBy;
        }
    }

    public void OnRelease()
    {
        Face?.LocalPosition += sunkBy;
        sunkBy = default;
    }

    public void OnClick() => Clicked?.Invoke();

    void ILayerModifier.Modify(ref Layering layering) => layering.Alpha *= Interactable ? 1 : DimmedAlpha;
}
