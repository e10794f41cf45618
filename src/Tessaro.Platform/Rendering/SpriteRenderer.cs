using Tessaro.Platform.Rendering.Raster;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering;

/// <summary>Draws a sprite in the world, with its pivot on the object's origin.</summary>
public sealed class SpriteRenderer : Graphic
{
    private RasterMemo memo;

    public Sprite? Sprite { get; set; }

    /// <summary>The size in local units to stretch the sprite to, in place of its own. Nine-slice borders keep theirs.</summary>
    public Vector2? Size { get; set; }

    public Rect LocalBounds => (Sprite, Size) switch
    {
        (null, _) => default,
        (_, { } size) => Rect.Between(-Sprite.Pivot * size, (Vector2.One - Sprite.Pivot) * size),
        _ => Sprite.Bounds,
    };

    public Rect WorldBounds => LocalBounds.Transform(Object.LocalToWorld);

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite is not null)
        {
            var style = new DrawStyle(1 / Sprite.PixelsPerUnit, MeetsNeighbours: true);
            context.Draw(Sprite, LocalBounds, Object.LocalToWorld, Color, ref memo, style);
        }
    }
}
