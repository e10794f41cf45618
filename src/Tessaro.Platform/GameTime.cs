namespace Tessaro.Platform;

/// <summary>Time as the frames count it, in seconds. Scaled time follows <see cref="Scale"/>; real time ignores it.</summary>
public static class GameTime
{
    private static readonly RunSlot<State> Slot = new(() => new State());

    public static long Frame => Slot.Value.Frame;

    public static float Delta => Slot.Value.Delta;

    public static float RealDelta => Slot.Value.RealDelta;

    public static double Elapsed => Slot.Value.Elapsed;

    public static double RealElapsed => Slot.Value.RealElapsed;

    public static float Scale
    {
        get => Slot.Value.Scale;
        set => Slot.Value.Scale = value;
    }

    /// <summary>How long scaled time takes to pass, in real time: for ever while time stands still.</summary>
    public static double ToRealSeconds(double seconds) =>
        seconds <= 0 ? 0 : Scale > 0 ? seconds / Scale : double.PositiveInfinity;

    internal static void Advance(float seconds)
    {
        var time = Slot.Value;
        time.Frame++;
        time.RealDelta = seconds;
        time.Delta = seconds * time.Scale;
        time.RealElapsed += time.RealDelta;
        time.Elapsed += time.Delta;
    }

    private sealed class State
    {
        public long Frame;
        public float Delta;
        public float RealDelta;
        public float Scale = 1;
        public double Elapsed;
        public double RealElapsed;
    }
}
