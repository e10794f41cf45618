namespace Tessaro.Platform;

/// <summary>The local date and time.</summary>
public static class Clock
{
    private static readonly RunSlot<(DateTime Time, long Timestamp)> Origin = new();

    /// <summary>What the device says, which the player can change.</summary>
    public static DateTime Now => Time.GetLocalNow().DateTime;

    /// <summary>Runs on from the start of the run, whatever happens to the device's clock.</summary>
    public static DateTime TrustedNow => Origin.Value.Time + Time.GetElapsedTime(Origin.Value.Timestamp);

    private static TimeProvider Time => Run.Current.Options.Time;

    internal static void Start() => Origin.Value = (Now, Time.GetTimestamp());
}
