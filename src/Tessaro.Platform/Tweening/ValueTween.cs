using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Tweening;

/// <summary>
/// The basic tween: one value that moves over a time, from the value that <paramref name="get"/> gives when it begins.
/// It keeps that value itself, so that beginning, after a delay or in the middle of a screen's entrance, makes no garbage.
/// </summary>
/// <param name="blend">The value a share of the way from the start towards <paramref name="to"/>.</param>
/// <param name="endsOnTarget">Shows <paramref name="to"/> itself at the end, rather than the blend there.</param>
internal sealed class ValueTween<T>(
    SceneEntity? target, float duration, Func<T> get, T to, Action<T> set, Func<T, T, float, T> blend, bool endsOnTarget)
    : Tween(target)
{
    private T from = default!;
    private bool hasBegun;

    internal override float Duration => duration;

    private protected override void Show(float time)
    {
        if (!hasBegun)
        {
            from = get();
            hasBegun = true;
        }

        var share = Curve.Apply(time >= duration ? 1 : time / duration);
        set(endsOnTarget && share == 1 ? to : blend(from, to, share));
    }
}
