namespace Tessaro.Framework;

/// <summary>Counts whole seconds down, and on a resume takes off the time that passed on the trusted clock.</summary>
public class CountDownProcess(int startNumber = 0, int endNumber = 0) : Process
{
    private float timer;
    private long? startPauseTime;

    public delegate void OnTimeUpdate(int current);

    /// <summary>Told the start number at the launch and then each count, but not the jump at a resume.</summary>
    public event OnTimeUpdate? TimeUpdateCallback;

    public int Current { get; private set; }

    /// <summary>Sets the numbers for the next launch.</summary>
    public void SetInfo(int start, int end) => (startNumber, endNumber) = (start, end);

    /// <summary>Starts the count afresh, whether or not it is running.</summary>
    public void CountToZero(int seconds, ProcessManager manager)
    {
        SetInfo(seconds, 0);
        manager.RelaunchProcess(this);
    }

    public override void OnBegin()
    {
        timer = 0;
        startPauseTime = null;
        Current = startNumber;
        TimedUpdate();
    }

    public override void Update(float dt)
    {
        timer += dt;
        if (timer < 1 || State == ProcessState.TERMINATED)
        {
            return;
        }

        timer = 0;
        Current--;
        TimedUpdate();
        TerminateAtEnd();
    }

    /// <summary>Until the next count.</summary>
    public override double QuietSeconds(double framework) =>
        State is ProcessState.TERMINATED or ProcessState.CANCELLED ? double.PositiveInfinity : Math.Max(1 - timer, 0);

    public override void Pause(bool isPause)
    {
        var now = TimeUtils.TrustedNow;
        if (isPause)
        {
            startPauseTime = now;
        }
        else if (startPauseTime is { } pausedAt)
        {
            var pausedDuration = now - pausedAt;
            startPauseTime = null;
            Current = int.CreateSaturating(Math.Max(Current - pausedDuration, endNumber));
            TerminateAtEnd();
        }
    }

    public override void OnTerminate() => Current = endNumber;

    protected virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);

    private void TerminateAtEnd()
    {
        if (Current <= endNumber)
        {
            Terminate();
        }
    }
}
