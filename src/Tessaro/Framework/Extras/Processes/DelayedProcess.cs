namespace Tessaro.Framework.Extras.Processes;

/// <summary>A reusable timed process that may wait before it runs, and calls back when it has applied its end value.</summary>
public abstract class DelayedProcess() : TimedProcess(duration: 0)
{
    private float delay;
    private bool isDelaying;
    private Action? onCompletedAction;

    /// <summary>A process whose target has gone is cancelled.</summary>
    protected virtual bool HasTarget => true;

    public virtual void Reset() => t = 0;

    public override void OnBegin() => t = 0;

    public override void Update(float dt)
    {
        if (!HasTarget)
        {
            Cancel();
        }
        else if (!isDelaying)
        {
            base.Update(dt);
        }
        else
        {
            WaitOutDelay(dt);
        }
    }

    public override void OnTerminate()
    {
        base.OnTerminate();
        onCompletedAction?.Invoke();
    }

    /// <summary>Prepares a new use, which forgets the follow-ups of the last.</summary>
    protected void SetTiming(float duration, float delay, Action? onCompletedAction)
    {
        this.duration = duration;
        this.delay = delay;
        this.onCompletedAction = onCompletedAction;
        isDelaying = delay > 0;
        Attached.Clear();
    }

    private void WaitOutDelay(float dt)
    {
        t += dt;
        if (t >= delay)
        {
            t = 0;
            isDelaying = false;
        }
    }
}
