using Tessaro.Platform.Rendering;

namespace Tessaro.Platform.Ui;

/// <summary>Makes its object's rectangle stop the pointer, without showing anything.</summary>
public class PointerArea : Graphic
{
    public PointerArea() => BlocksPointer = true;

    protected internal sealed override void Draw(DrawContext context)
    {
    }
}
