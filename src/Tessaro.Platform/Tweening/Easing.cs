namespace Tessaro.Platform.Tweening;

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes the back easings overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The same overshoot, for a curve that has half the way to do it in.</summary>
    private const float HalfWayOvershoot = Overshoot * 1.525f;

    /// <summary>The share of the way that is done after the share <paramref name="t"/> of the time. Exact at both ends.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.OutCubic => 1 - float.Pow(1 - t, 3),
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, HalfWayOvershoot) / 2 : 1 - (Back(2 - (2 * t), HalfWayOvershoot) / 2),
        Ease.OutBounce => Bounce(2.75f * t),
        Ease.Flash => Math.Abs((((3 * t) + 1) % 2) - 1),
        _ => t,
    };

    /// <summary>A fall that takes a time of 1, and three rebounds, each half as long as the last.</summary>
    private static float Bounce(float time) => time switch
    {
        < 1 => time * time,
        < 2 => 1 + ((time - 1) * (time - 2)),
        < 2.5f => 1 + ((time - 2) * (time - 2.5f)),
        _ => 1 + ((time - 2.5f) * (time - 2.75f)),
    };

    private static float Back(float t, float overshoot) => t * t * (((overshoot + 1) * t) - overshoot);
}
