namespace Tessaro.Platform.Services;

public static class Network
{
    private static readonly RunSlot<bool> Reachable = new(() => !Run.Current.Options.IsOffline);

    /// <summary>The services are local, so this is true unless the run is offline. Set it to lose or regain the network.</summary>
    public static bool IsReachable
    {
        get => Reachable.Value;
        set => Reachable.Value = value;
    }
}
