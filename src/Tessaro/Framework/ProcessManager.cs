namespace Tessaro.Framework;

/// <summary>Ticks processes in the order of their launch. A tick allocates nothing.</summary>
public sealed class ProcessManager
{
    private readonly List<Process> processes = new(100);
    private readonly List<Process> toRemove = new(20);
    private readonly List<Process> toStart = new(20);

    /// <summary>Begins the process at once. Launched during a tick, it is updated in that same tick.</summary>
    public void LaunchProcess(Process process)
    {
        processes.Add(process);
        process.Start();
    }

    /// <summary>Launches a process that may still be listed, where a second entry would double its speed.</summary>
    public void RelaunchProcess(Process process)
    {
        toRemove.Remove(process);
        if (!processes.Contains(process))
        {
            processes.Add(process);
        }

        process.Start();
    }

    public void UpdateProcesses(float dt)
    {
        // By index, since an update may launch more processes.
        for (var index = 0; index < processes.Count; index++)
        {
            var process = processes[index];
            process.Update(dt);
            if (process.State == ProcessState.CANCELLED)
            {
                CancelProcess(process);
            }
            else if (process.State == ProcessState.TERMINATED)
            {
                TerminateProcess(process);
            }
        }

        UpdateProcessList();
    }

    /// <summary>Seconds of ticks before any process does anything.</summary>
    public double QuietSeconds(double framework)
    {
        var quiet = double.PositiveInfinity;
        foreach (var process in processes)
        {
            quiet = Math.Min(quiet, process.QuietSeconds(framework));
        }

        return quiet;
    }

    public void PauseProcesses(bool isPause)
    {
        foreach (var process in processes)
        {
            if (process.State is not (ProcessState.TERMINATED or ProcessState.CANCELLED))
            {
                process.Pause(isPause);
            }
        }
    }

    public void TerminateProcess(Process process)
    {
        process.OnTerminate();
        process.InvokeTerminateCallback();

        // A callback may have revived it.
        if (process.State == ProcessState.TERMINATED)
        {
            toRemove.Add(process);
        }

        toStart.AddRange(process.Attached);
    }

    public void CancelProcess(Process process) => toRemove.Add(process);

    /// <summary>Drops what has ended, and then launches the follow-ups.</summary>
    public void UpdateProcessList()
    {
        foreach (var process in toRemove)
        {
            processes.Remove(process);
        }

        toRemove.Clear();
        foreach (var process in toStart)
        {
            LaunchProcess(process);
        }

        toStart.Clear();
    }
}
