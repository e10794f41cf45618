namespace Tessaro.Framework.Extras.Processes;

/// <summary>Moves a number at a set speed until it is within a tolerance of its end, or a step would pass it.</summary>
/// <param name="speed">Units a second, with the sign that points from the start to the end.</param>
public class LinearInterpolateProcess(float start, float end, float speed, float epsilon) : Process
{
    public delegate void OnTimeUpdate(float current);

    public event OnTimeUpdate? TimeUpdateCallback;

    public float Current { get; protected set; } = start;

    public override void Update(float dt)
    {
        var next = Current + (speed * dt);
        var passesEnd = (end - Current) * (end - next) < 0;
        if (Math.Abs(Current - end) <= epsilon || passesEnd)
        {
            Terminate();
        }
        else
        {
            Current = next;
            TimedUpdate();
        }
    }

    public override void Pause(bool isPause)
    {
    }

    public override void OnBegin()
    {
    }

    public override void OnTerminate()
    {
        Current = end;
        TimedUpdate();
    }

    protected virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);

    /// <summary>Sets a new way to go, at the same pace.</summary>
    protected void Aim(float from, float to)
    {
        Current = from;
        end = to;
        speed = float.CopySign(speed, to - from);
    }
}
