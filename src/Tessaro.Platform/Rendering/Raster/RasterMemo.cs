namespace Tessaro.Platform.Rendering.Raster;

/// <summary>
/// Chooses the raster for one graphic from frame to frame. At rest that is the exact one. In motion, painting anew in
/// every frame would cost too much, so the last raster is stretched while it is near in size, and then one of a few stock sizes.
/// </summary>
internal struct RasterMemo
{
    private const int FramesToSettle = 2;
    private const float MostShrinking = 0.55f;
    private const float MostStretching = 1.1f;

    /// <summary>A change of less than this many pixels in a frame is no motion.</summary>
    private const float Stillness = 0.002f;

    private RasterKey inUse;
    private RasterKey previous;
    private int restingFrames;

    public QuadReplay Replay;

    /// <summary>The raster that was chosen last.</summary>
    public readonly RasterKey InUse => inUse;

    /// <summary>The graphic has stood still long enough to show its exact raster, which it keeps while it stays.</summary>
    public readonly bool IsSettled => restingFrames == FramesToSettle;

    /// <summary>A memo that gives a stock size.</summary>
    public static RasterMemo Restless(Sprite sprite) => new() { previous = RasterKey.Upright(sprite, Vector2.Zero) };

    /// <param name="actual">The size and angle before rounding, by which motion is told.</param>
    /// <param name="exact">The raster that would match the output pixel for pixel.</param>
    public RasterKey Choose(Atlas atlas, RasterKey actual, RasterKey exact)
    {
        var isNew = previous.Sprite != actual.Sprite;
        var change = Vector2.Distance(previous.Across, actual.Across) + Vector2.Distance(previous.Down, actual.Down);
        restingFrames = isNew ? FramesToSettle : change < Stillness ? Math.Min(restingFrames + 1, FramesToSettle) : 0;
        previous = actual;

        if ((restingFrames == FramesToSettle || atlas.IsStill || atlas.Holds(exact)) && atlas.CanHold(exact))
        {
            inUse = exact;
        }
        else if (inUse.Sprite != actual.Sprite || !IsNear(actual.Size / inUse.Size))
        {
            var size = actual.Size;
            inUse = RasterKey.Upright(actual.Sprite, Vector2.Min(new Vector2(Stock(size.X), Stock(size.Y)), atlas.LargestRaster));
        }

        return inUse;
    }

    private static bool IsNear(Vector2 scale) =>
        Math.Min(scale.X, scale.Y) >= MostShrinking && Math.Max(scale.X, scale.Y) <= MostStretching;

    /// <summary>The next size up in steps of half an octave.</summary>
    private static float Stock(float length) => float.Ceiling(float.Exp2(float.Ceiling(2 * float.Log2(Math.Max(length, 8))) / 2));
}
