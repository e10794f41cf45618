namespace Tessaro.Platform.Tweening;

/// <summary>How a tween gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    OutSine,
    InQuad,
    OutQuad,
    OutCubic,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,

    /// <summary>There, back, and there again.</summary>
    Flash,
}
