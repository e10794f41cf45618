namespace Tessaro.Framework.Extras.Processes;

/// <summary>Ticks a process manager of its own with the scaled frame time.</summary>
public sealed class ProcessRythmer : Component
{
    /// <summary>When false, the owner ticks the manager.</summary>
    public bool useEngineTime { get; set; } = true;

    public ProcessManager ProcessManager { get; } = new();

    protected override void OnUpdate()
    {
        if (useEngineTime)
        {
            ProcessManager.UpdateProcesses(GameTime.Delta);
        }
    }
}
