namespace Tessaro.Platform.Tweening;

/// <summary>How a tween gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,

    /// <summary>There, back, and there again.</summary>
    Flash,
}
