namespace Tessaro.Framework;

/// <summary>A small task that a <see cref="ProcessManager"/> advances once a tick. It can be launched again once over.</summary>
public abstract class Process
{
    public delegate void OnTerminateCallback();

    /// <summary>Raised after <see cref="OnTerminate"/>; never for a cancelled process.</summary>
    public event OnTerminateCallback? TerminateCallback;

    public ProcessState State { get; set; }

    /// <summary>The follow-ups, which are launched when this process terminates.</summary>
    public List<Process> Attached { get; } = new(5);

    /// <param name="dt">Seconds since the last tick.</param>
    public abstract void Update(float dt);

    /// <summary>Seconds of ticks before an update does anything: <paramref name="framework"/> for a process that does not say.</summary>
    public virtual double QuietSeconds(double framework) => framework;

    /// <summary>The application went into the background, or came back.</summary>
    public abstract void Pause(bool isPause);

    public abstract void OnBegin();

    public abstract void OnTerminate();

    public void Start()
    {
        State = ProcessState.STARTED;
        OnBegin();
    }

    /// <summary>Ends the process properly, when the manager's sweep next reaches it.</summary>
    public void Terminate() => State = ProcessState.TERMINATED;

    /// <summary>Drops the process without its termination, callbacks or follow-ups.</summary>
    public void Cancel()
    {
        Log.Info("count down Cancel");
        State = ProcessState.CANCELLED;
    }

    public void Attach(Process process) => Attached.Add(process);

    public void InvokeTerminateCallback() => TerminateCallback?.Invoke();
}
