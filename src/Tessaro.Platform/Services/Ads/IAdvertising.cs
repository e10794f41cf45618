namespace Tessaro.Platform.Services.Ads;

/// <summary>The facade's ads, by network and placement. A null placement is the network's default one.</summary>
public interface IAdvertising
{
    event Action RewardedAdCompleted;

    event Action RewardedAdSkipped;

    event Action InterstitialCompleted;

    ConsentStatus DataPrivacyConsent { get; }

    void GrantDataPrivacyConsent();

    void RevokeDataPrivacyConsent();

    bool IsReady(AdKind kind, AdProvider provider = AdProvider.None, string? placement = null);

    void Show(AdKind kind, AdProvider provider = AdProvider.None, string? placement = null);

    /// <summary>Shows a banner in the smart size, which is as wide as the screen.</summary>
    void ShowBanner(BannerEdge edge, AdProvider provider = AdProvider.None, string? placement = null);

    void HideBanner(AdProvider provider = AdProvider.None, string? placement = null);
}
