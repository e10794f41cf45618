namespace Tessaro.Framework.Extras.Processes;

/// <summary>Moves a vector from one value to another in a set time.</summary>
public class Vector3InterpolateProcess : DelayedProcess
{
    private Vector3 fromVector3;
    private Vector3 toVector3;
    private Func<float, float>? easeCurve;

    public Vector3 curVector3 { get; private set; }

    /// <param name="easeCurve">Turns the share of the time into the share of the way, and may overshoot.</param>
    public void SetInfo(
        Vector3 from,
        Vector3 to,
        float duration,
        float delay = 0,
        Func<float, float>? easeCurve = null,
        Action? onCompletedAction = null)
    {
        fromVector3 = from;
        toVector3 = to;
        this.easeCurve = easeCurve;
        SetTiming(duration, delay, onCompletedAction);
    }

    protected override void TimeUpdated() =>
        curVector3 = Vector3.Lerp(fromVector3, toVector3, easeCurve?.Invoke(TimePortion) ?? TimePortion);
}
