/*
 * Applies the vector that the base class interpolates to one property of an object. SetInfo stores
 * the object and the choice of property, then hands range, timing and easing to the base overload,
 * so it must run before the process does.
 */
namespace Tessaro.Framework.Extras.Processes;

/// <summary>Drives an object's world position, or else its local scale, in a set time.</summary>
public sealed class TransformInterpolateProcess : Vector3InterpolateProcess
{
    private SceneObject transform = null!;
    private bool isWorldInterpolate;

    public void SetInfo(
        SceneObject transform,
        Vector3 from,
        Vector3 to,
        float duration,
        bool isWorldInterpolate,
        float delay = 0,
        Func<float, float>? easeCurve = null,
        Action? onCompletedAction = null)
    {
        this.transform = transform;
        this.isWorldInterpolate = isWorldInterpolate;
        SetInfo(from, to, duration, delay, easeCurve, onCompletedAction);
    }

    protected override void TimeUpdated()
    {
        // Computes curVector3 for this update; without this call first, the object would receive
        // the value of the update before.
        base.TimeUpdated();
        if (isWorldInterpolate)
        {
            transform.Position = curVector3;
        }
        else
        {
            transform.LocalScale = curVector3;
        }
    }
}
