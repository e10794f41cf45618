namespace Tessaro.Framework.Extras.Processes;

/// <summary>Hides what lies behind a covering graphic: its alpha rises from 0 to 1 unless told otherwise.</summary>
public sealed class FadeOutProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : InterpolateProcess(duration, startAlpha, endAlpha)
{
    public FadeOutProcess(float duration, Graphic graphic, bool fromCurrentAlpha)
        : this(duration, graphic, endAlpha: 1, fromCurrentAlpha)
    {
    }

    public FadeOutProcess(float duration, Graphic graphic, float endAlpha = 1, bool fromCurrentAlpha = false)
        : this(duration, graphic, fromCurrentAlpha ? graphic.Alpha : 0, endAlpha)
    {
    }

    protected override void TimeUpdated() => graphic.Alpha = CurrentValue;
}
