using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Services;

/// <summary>Gives the local services their share of each frame. Through it they answer later than they are asked.</summary>
internal sealed class ServiceLoop : Component
{
    private static readonly RunSlot<ServiceLoop?> Slot = new();

    private readonly List<(Action Tick, Func<double> QuietSeconds)> ticks = [];

    public static ServiceLoop Start() => Slot.Value ??= Stage.Current.PersistentRoot.Child("Services").Add<ServiceLoop>();

    public static void Later(float realSeconds, Action action) => Start().After(Wait.RealSeconds(realSeconds), action);

    public static void NextFrame(Action action) => Start().After(Wait.NextFrame, action);

    /// <summary>Calls <paramref name="tick"/> in every frame, and wakes a window at rest when <paramref name="quietSeconds"/> runs out.</summary>
    public static void EachFrame(Action tick, Func<double> quietSeconds) => Start().ticks.Add((tick, quietSeconds));

    protected internal override void OnUpdate()
    {
        foreach (var (tick, _) in ticks)
        {
            tick();
        }
    }

    protected internal override double QuietSeconds(double framework)
    {
        var quiet = double.PositiveInfinity;
        foreach (var (_, quietSeconds) in ticks)
        {
            quiet = Math.Min(quiet, quietSeconds());
        }

        return quiet;
    }
}
