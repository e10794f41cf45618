using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Ui;

/// <summary>Cuts off whatever is drawn or hit below its object at the object's rectangle.</summary>
public sealed class ClipArea : Component, ILayerModifier
{
    void ILayerModifier.Modify(ref Layering layering)
    {
        if (Enabled)
        {
            layering.Clip = layering.Clip.Intersect(Object.WorldRect);
            layering.IsHidden |= layering.Clip.IsEmpty;
        }
    }
}
