/*
 * Keeps shared read-only vectors for use as positions, scales and offsets, and adds distance and
 * interpolation helpers that take their vectors by reference.
 */
namespace Tessaro.Framework;

/// <summary>Named vectors. A name does not always describe its value, so read before you use one.</summary>
public static class Vector3Utils
{
    public static readonly Vector3 Zero = new(0, 0, 0);
    /// <summary>
    /// ZeroX and ZeroY have 0 on the named axis and 1 on the others, so a component-wise product
    /// with one clears just that axis.
    /// </summary>
    public static readonly Vector3 ZeroX = new(0, 1, 1);
    public static readonly Vector3 ZeroY = new(1, 0, 1);
    /// <summary>
    /// The digit in the name is not the depth here: z is -5, whereas ZeroZ9 does hold -9.
    /// </summary>
    public static readonly Vector3 ZeroZ3 = new(0, 0, -5);
    public static readonly Vector3 ZeroZ9 = new(0, 0, -9);
    /// <summary>
    /// ZeroP1, ZeroP5 and ZeroP7 shrink all three axes when used as a scale; ZeroP2, ZeroP3 and
    /// ZeroP4 keep z at 1.
    /// </summary>
    public static readonly Vector3 ZeroP1 = new(0.1f, 0.1f, 0.1f);
    public static readonly Vector3 ZeroP2 = new(0.2f, 0.2f, 1);
    public static readonly Vector3 ZeroP3 = new(0.3f, 0.3f, 1);
    public static readonly Vector3 ZeroP4 = new(0.4f, 0.4f, 1);
    public static readonly Vector3 ZeroP5 = new(0.5f, 0.5f, 0.5f);
    public static readonly Vector3 ZeroP7 = new(0.7f, 0.7f, 0.7f);
    public static readonly Vector3 ZeroP30 = new(0, 0, 30);
    public static readonly Vector3 ZeroP1X = new(0.1f, 0, 0);
    /// <summary>
    /// Holds -0.02 on x, not the 0.3 that ZeroP3 and ZeroP1X would suggest.
    /// </summary>
    public static readonly Vector3 ZeroP3X = new(-0.02f, 0, 0);
    public static readonly Vector3 One = new(1, 1, 1);
    /// <summary>
    /// One1, One2 and One3 negate x, y and both in turn, which mirrors an object when used as its
    /// scale.
    /// </summary>
    public static readonly Vector3 One1 = new(-1, 1, 1);
    public static readonly Vector3 One2 = new(1, -1, 1);
    public static readonly Vector3 One3 = new(-1, -1, 1);
    public static readonly Vector3 OneX = new(1, 0, 0);
    /// <summary>
    /// Has a length of 1.2, so unlike OneX it is no unit vector.
    /// </summary>
    public static readonly Vector3 OneY = new(0, 1.2f, 0);
    public static readonly Vector3 OneP2 = new(1.2f, 1.2f, 1);
    public static readonly Vector3 OneP3 = new(1.3f, 1.3f, 1);
    public static readonly Vector3 OneP5 = new(1.5f, 1.5f, 1);
    public static readonly Vector3 Two = new(2, 2, 2);
    public static readonly Vector3 P108 = new(108, 108, 1);
    public static readonly Vector3 P360 = new(0, 0, 360);
    public static readonly Vector3 RollTheBallPositionBoard = new(0, -0.05f, 0);
    public static readonly Vector3 PositionHint = new(-1.836852f, -0.35f, 0);

    /// <summary>
    /// The exact distance, square root included, not an approximation.
    /// </summary>
    public static float FastDistance(in Vector3 start, in Vector3 end) => Vector3.Distance(start, end);

    /// <summary>Not clamped.</summary>
    public static void FastLerp(in Vector3 start, in Vector3 end, float percent, out Vector3 result) =>
        result = start + ((end - start) * percent);
}
