using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Ui;

/// <summary>Gives everything on and below its object one sorting order. Disabled, none of that is drawn or hit.</summary>
public class Canvas : Component, ILayerModifier
{
    public int SortingOrder { get; set; }

    void ILayerModifier.Modify(ref Layering layering)
    {
        layering.Order = SortingOrder;
        layering.IsOnCanvas = true;
        layering.IsHidden |= !Enabled;
    }
}
