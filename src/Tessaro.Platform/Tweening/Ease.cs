namespace Tessaro.Platform.Tweening;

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
