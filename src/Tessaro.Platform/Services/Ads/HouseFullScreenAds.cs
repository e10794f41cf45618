namespace Tessaro.Platform.Services.Ads;

/// <summary>Serves one kind of house card, whatever the unit.</summary>
internal sealed class HouseFullScreenAds(HouseAdNetwork network, AdKind kind) : IFullScreenAds
{
    private static readonly AdReward Reward = new("view", 1);

    public event Action<string>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string>? Displayed;

    public event Action<string, AdError>? DisplayFailed;

    public event Action<string, AdReward>? RewardReceived;

    public event Action<string>? Hidden;

    public void Load(string unitId)
    {
        if (network.IsInitialized)
        {
            AdInventory.Current.Load(kind, error => ReportLoad(unitId, error));
        }
        else
        {
            ServiceLoop.NextFrame(() => ReportLoad(unitId, AdError.NotInitialized));
        }
    }

    public bool IsReady(string unitId) => AdInventory.Current.IsReady(kind);

    public void Show(string unitId)
    {
        if (AdInventory.Current.Show(kind, outcome => ReportEnd(unitId, outcome)))
        {
            Displayed?.Invoke(unitId);
        }
    }

    private void ReportLoad(string unitId, AdError? error)
    {
        if (error is { } reason)
        {
            LoadFailed?.Invoke(unitId, reason);
        }
        else
        {
            Loaded?.Invoke(unitId);
        }
    }

    private void ReportEnd(string unitId, AdOutcome outcome)
    {
        if (outcome == AdOutcome.Failed)
        {
            DisplayFailed?.Invoke(unitId, AdError.DisplayFailed);
            return;
        }

        if (outcome == AdOutcome.Rewarded)
        {
            RewardReceived?.Invoke(unitId, Reward);
        }

        Hidden?.Invoke(unitId);
    }
}
