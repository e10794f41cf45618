namespace Tessaro.Platform.Services;

/// <summary>Whether the outside services can be reached.</summary>
public static class Network
{
    private static readonly RunSlot<bool> Reachable = new(() => !Run.Current.Options.IsOffline);

    /// <summary>True unless the run is offline, since the services are local. Set it to lose or regain the network.</summary>
    public static bool IsReachable
    {
        get => Reachable.Value;
        set => Reachable.Value = value;
    }
}
