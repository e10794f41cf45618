namespace Tessaro.Games.RollBall.Extras;

/// <summary>Where a host leaves its callbacks for advertisements and the store.</summary>
public sealed class JobWorker : Component
{
    private static readonly RunSlot<JobWorker?> Newest = new();

    public static JobWorker? instance => Newest.Value;

    public Action? onShowInterstitial { get; set; }

    public Action? onShowRewardedVideo { get; set; }

    public Action? onLink2Store { get; set; }

    public bool IsVideoReady { get; set; }

    protected override void OnCreate() => Newest.Value = this;
}
