namespace Tessaro.Framework.Extras.Processes;

/// <summary>A process that lasts a set time. Its last <see cref="TimeUpdated"/> sees a portion of exactly 1.</summary>
public class TimedProcess(float duration) : Process
{
    /// <summary>Seconds run so far.</summary>
    public float t { get; protected set; }

    public float TimePortion => duration > 0 ? t / duration : 1;

    protected float duration { get; set; } = duration;

    public override void Update(float dt)
    {
        t += dt;
        if (t >= duration)
        {
            Terminate();
        }
        else
        {
            TimeUpdated();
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
        t = duration;
        TimeUpdated();
    }

    protected virtual void TimeUpdated()
    {
    }
}
