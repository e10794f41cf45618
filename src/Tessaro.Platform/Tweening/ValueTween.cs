using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Tweening;

/// <summary>The basic tween: one value that moves over a time.</summary>
/// <param name="begin">Reads the start value and returns what shows a share of the way.</param>
internal sealed class ValueTween(SceneEntity? target, float duration, Func<Action<float>> begin) : Tween(target)
{
    private Action<float>? show;

    internal override float Duration => duration;

    private protected override void Show(float time) => (show ??= begin())(Curve.Apply(time >= duration ? 1 : time / duration));
}
