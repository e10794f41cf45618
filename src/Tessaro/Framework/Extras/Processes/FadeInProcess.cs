namespace Tessaro.Framework.Extras.Processes;

/// <summary>Reveals what lies behind a covering graphic: its alpha falls from 1 to 0 unless told otherwise.</summary>
public sealed class FadeInProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : InterpolateProcess(duration, startAlpha, endAlpha)
{
    public FadeInProcess(float duration, Graphic graphic, bool fromCurrentAlpha)
        : this(duration, graphic, endAlpha: 0, fromCurrentAlpha)
    {
    }

    public FadeInProcess(float duration, Graphic graphic, float endAlpha = 0, bool fromCurrentAlpha = false)
        : this(duration, graphic, fromCurrentAlpha ? graphic.Alpha : 1, endAlpha)
    {
    }

    protected override void TimeUpdated() => graphic.Alpha = CurrentValue;
}
