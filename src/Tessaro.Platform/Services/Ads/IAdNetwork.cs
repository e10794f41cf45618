using Tessaro.Platform.Rendering;

namespace Tessaro.Platform.Services.Ads;

/// <summary>An ad network's SDK. Its callbacks come on the run's thread, in a later frame than the request.</summary>
public interface IAdNetwork
{
    event Action Initialized;

    IFullScreenAds Interstitials { get; }

    IFullScreenAds RewardedAds { get; }

    void SetSdkKey(string key);

    void Initialize();

    /// <summary>A unit that exists already stays where it is.</summary>
    void CreateBanner(string unitId, BannerEdge edge);

    void SetBannerBackground(string unitId, Color color);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);
}
