namespace Tessaro.Platform.Rendering;

/// <summary>A component that changes how its object and all below it are drawn and hit.</summary>
internal interface ILayerModifier
{
    void Modify(ref Layering layering);
}
