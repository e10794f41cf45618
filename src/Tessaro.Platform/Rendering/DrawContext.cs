using Tessaro.Platform.Rendering.Raster;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering;

/// <summary>What a <see cref="Graphic"/> draws with. Areas are in the space of the matrix given with them, with y up.</summary>
public sealed class DrawContext
{
    private readonly QuadWriter writer;

    internal DrawContext(QuadWriter writer) => this.writer = writer;

    internal Matrix3x2 WorldToPixels { get; set; }

    internal float Alpha { get; set; }

    /// <summary>Draws a sprite that is always on the move, such as a particle, from a picture of about its size.</summary>
    public void Draw(Sprite sprite, Rect area, in Matrix3x2 localToWorld, Color color)
    {
        var memo = RasterMemo.Restless(sprite);
        Draw(sprite, area, localToWorld, color, ref memo, new DrawStyle(BorderScale: 1));
    }

    /// <summary>Draws a sprite that is painted for its exact size and angle whenever it has come to rest.</summary>
    internal void Draw(Sprite sprite, Rect area, in Matrix3x2 localToWorld, Color color, ref RasterMemo memo, DrawStyle style)
    {
        var toPixels = localToWorld * WorldToPixels;
        var place = new Placement(
            Vector2.Transform(new Vector2(area.X, area.Max.Y), toPixels),
            Vector2.TransformNormal(new Vector2(area.Width, 0), toPixels),
            Vector2.TransformNormal(new Vector2(0, -area.Height), toPixels));
        var tint = color.WithAlpha(color.A * Alpha);
        if (!writer.WouldShow(place, tint))
        {
            return;
        }

        var call = new QuadReplay.DrawCall(sprite, place, area.Size, tint, style, writer.Clip);
        if (writer.Replay(ref memo.Replay, call))
        {
            return;
        }

        var first = writer.Count;
        if (sprite.Wash is var (top, bottom))
        {
            writer.Wash(place, top * tint, bottom * tint);
        }
        else if (sprite.Border is { } border)
        {
            writer.Slices(sprite, border, style.BorderScale * place.Size.X / Math.Abs(area.Width), place, tint, ref memo);
        }
        else
        {
            writer.Picture(sprite, place, style.MeetsNeighbours, tint, ref memo);
        }

        var isWash = sprite.Wash is not null;
        writer.Record(ref memo.Replay, call, first, isWash || memo.IsSettled, isWash ? default : memo.InUse);
    }
}
