using Tessaro.Platform.Rendering;
using Tessaro.Platform.Rendering.Raster;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Ui;

/// <summary>Draws a sprite in its object's rectangle. Colours and nine-slices fill it; pictures keep their shape.</summary>
public sealed class Image : Graphic
{
    private RasterMemo memo;

    public Sprite? Sprite { get; set; } = Sprite.Solid;

    /// <summary>Scales a nine-slice sprite's borders, and so the radius of its corners.</summary>
    public float BorderScale { get; set; } = 1;

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite is null)
        {
            return;
        }

        var fit = Object.Size / Sprite.Size;
        var size = Sprite is { Border: null, Wash: null } ? Sprite.Size * Math.Min(fit.X, fit.Y) : Object.Size;
        context.Draw(Sprite, Rect.Around(Vector2.Zero, size), Object.LocalToWorld, Color, ref memo, new DrawStyle(BorderScale));
    }
}
