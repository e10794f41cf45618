using Tessaro.Platform.Rendering;

namespace Tessaro.Platform.Services.Ads;

/// <summary>An ad network whose ads are the game's own cards.</summary>
internal sealed class HouseAdNetwork : IAdNetwork
{
    private readonly Dictionary<string, (BannerEdge Edge, Color Background)> banners = [];
    private string? sdkKey;

    public HouseAdNetwork()
    {
        Interstitials = new HouseFullScreenAds(this, AdKind.Interstitial);
        RewardedAds = new HouseFullScreenAds(this, AdKind.Rewarded);
    }

    public event Action? Initialized;

    public IFullScreenAds Interstitials { get; }

    public IFullScreenAds RewardedAds { get; }

    public bool IsInitialized { get; private set; }

    public void SetSdkKey(string key) => sdkKey = key;

    public void Initialize()
    {
        if (string.IsNullOrEmpty(sdkKey))
        {
            Log.Error("The ad network cannot start without an SDK key.");
            return;
        }

        ServiceLoop.NextFrame(() =>
        {
            IsInitialized = true;
            Initialized?.Invoke();
        });
    }

    public void CreateBanner(string unitId, BannerEdge edge) => banners.TryAdd(unitId, (edge, Color.Clear));

    public void SetBannerBackground(string unitId, Color color)
    {
        if (banners.TryGetValue(unitId, out var banner))
        {
            banners[unitId] = banner with { Background = color };
        }
    }

    public void ShowBanner(string unitId)
    {
        if (banners.TryGetValue(unitId, out var banner))
        {
            BannerStrip.Show(banner.Edge, banner.Background);
        }
    }

    public void HideBanner(string unitId)
    {
        if (banners.ContainsKey(unitId))
        {
            BannerStrip.Hide();
        }
    }
}
