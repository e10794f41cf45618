/*
 * Writes the base class's eased vector to an object's local scale at each time update, once
 * SetInfo has stored the object and passed on the range and timing.
 */
namespace Tessaro.Framework.Extras.Processes;

/// <summary>Scales an object in a set time.</summary>
public sealed class TransformScaleProcess : Vector3InterpolateProcess
{
    private SceneObject transform = null!;

    protected override bool HasTarget => transform.Exists();

    public void SetInfo(
        SceneObject transform,
        Vector3 fromScale,
        Vector3 toScale,
        float duration,
        float delay = 0,
        Func<float, float>? easeCurve = null,
        Action? onCompletedAction = null)
    {
        this.transform = transform;
        SetInfo(fromScale, toScale, duration, delay, easeCurve, onCompletedAction);
    }

    protected override void TimeUpdated()
    {
        // Must come first, as it refreshes the curVector3 that is copied below.
        base.TimeUpdated();
        transform.LocalScale = curVector3;
    }
}
