using Tessaro.Platform.Rendering;
using Tessaro.Platform.Rendering.Raster;

namespace Tessaro.Platform.Ui;

/// <summary>A bar with round ends that fills its object's rectangle from the left, in its colour. It takes no input.</summary>
public sealed class Slider : Graphic
{
    private const float Radius = 32;
    private const float Side = (2 * Radius) + 2;

    // Made once: the bar paints its exact raster anew each time it comes to rest at another length, often in play.
    private static readonly Shape Outline = Shape.Box(0, 0, Side, Side, Radius);

    private static readonly Sprite Pill = new(Side, Side, static pen => pen.Fill(Outline, Color.White))
    {
        Border = new Border(Radius),
    };

    private RasterMemo trackMemo;
    private RasterMemo fillMemo;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    }

    /// <summary>The colour of the part that is not filled.</summary>
    public Color TrackColor { get; set; } = Color.Black.WithAlpha(0.25f);

    protected internal override void Draw(DrawContext context)
    {
        var track = Object.LocalRect;
        var style = new DrawStyle(track.Height / (2 * Radius));
        context.Draw(Pill, track, Object.LocalToWorld, TrackColor, ref trackMemo, style);
        if (Value > 0)
        {
            var fill = track with { Width = Math.Max(track.Width * Value, track.Height) };
            context.Draw(Pill, fill, Object.LocalToWorld, Color, ref fillMemo, style);
        }
    }
}
