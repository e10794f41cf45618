namespace Tessaro.Games.RollBall.Extras;

/// <summary>Runs a task after a delay, unless its host has gone by then.</summary>
public static class Timer
{
    private static readonly RunSlot<Component?> Host = new();

    public delegate void Task();

    /// <summary>The host of the task that was scheduled last.</summary>
    public static Component? behaviour => Host.Value;

    public static void Schedule(Component host, float delay, Task task)
    {
        Host.Value = host;
        host.After(Wait.Seconds(delay), task.Invoke);
    }
}
