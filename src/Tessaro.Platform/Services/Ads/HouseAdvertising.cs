using Tessaro.Platform.Rendering;

namespace Tessaro.Platform.Services.Ads;

/// <summary>Answers for every network and placement from the one inventory of house cards.</summary>
internal sealed class HouseAdvertising : IAdvertising
{
    public event Action? RewardedAdCompleted;

    public event Action? RewardedAdSkipped;

    public event Action? InterstitialCompleted;

    public ConsentStatus DataPrivacyConsent { get; private set; }

    public void GrantDataPrivacyConsent() => DataPrivacyConsent = ConsentStatus.Granted;

    public void RevokeDataPrivacyConsent() => DataPrivacyConsent = ConsentStatus.Revoked;

    public bool IsReady(AdKind kind, AdProvider provider, string? placement) => AdInventory.Current.IsReady(kind);

    public void Show(AdKind kind, AdProvider provider, string? placement) => AdInventory.Current.Show(kind, outcome =>
    {
        var listeners = (kind, outcome) switch
        {
            (AdKind.Interstitial, _) => InterstitialCompleted,
            (_, AdOutcome.Rewarded) => RewardedAdCompleted,
            _ => RewardedAdSkipped,
        };
        listeners?.Invoke();
    });

    public void ShowBanner(BannerEdge edge, AdProvider provider, string? placement) => BannerStrip.Show(edge, Color.Clear);

    public void HideBanner(AdProvider provider, string? placement) => BannerStrip.Hide();
}
