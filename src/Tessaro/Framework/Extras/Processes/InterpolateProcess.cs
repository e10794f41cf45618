namespace Tessaro.Framework.Extras.Processes;

/// <summary>Moves a number evenly from one value to another in a set time.</summary>
public class InterpolateProcess(float duration, float startValue, float endValue) : TimedProcess(duration)
{
    public float CurrentValue => float.Lerp(startValue, endValue, TimePortion);
}
