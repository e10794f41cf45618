/*
 * Drives one ad network for AdManager: it sets up the SDK, loads and shows ads, and runs the
 * callbacks when they end. Init subscribes to the network's events, and the SDK's Initialized
 * event then creates the banners and starts the first loads. Showing an ad stores its callbacks,
 * which the Hidden and DisplayFailed handlers run later. For a video, RewardReceived sets
 * IsRewarded, and Hidden reads it to choose between paying and skipping.
 */
using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Ads;

namespace Tessaro.Services.Ads;

/// <summary>Turns the ad network's events into the callbacks of whoever asked last for an ad of that kind.</summary>
public sealed class AdNetworkModule(IAdNetwork sdk, string sdkKey)
{
    /// <summary>
    /// Null until Init; needed when a paid video closes, to restart the owner's interstitial
    /// interval.
    /// </summary>
    private AdManager adManger = null!;
    private Action? onInterAdsClosed;
    private Action? onRewardAdsClosed;
    private Action? onRewardAdsSkip;

    public required string InterstitialAdUnitId { get; init; }

    public required string BannerBotAdUnitId { get; init; }

    public string? BannerTopAdUnitId { get; init; }

    public required string RewardedAdUnitId { get; init; }

    /// <summary>Whether the network has granted the reward for the video that is showing.</summary>
    public bool IsRewarded { get; private set; }

    public void Init(AdManager owner)
    {
        adManger = owner;
        // Subscribed before Initialize, so the event is caught even if the SDK raises it during
        // that call.
        sdk.Initialized += OnSdkInitialized;
        sdk.SetSdkKey(sdkKey);
        sdk.Initialize();

        sdk.Interstitials.Loaded += OnInterstitialLoadedEvent;
        sdk.Interstitials.LoadFailed += OnInterstitialFailedEvent;
        sdk.Interstitials.DisplayFailed += InterstitialFailedToDisplayEvent;
        sdk.Interstitials.Hidden += OnInterstitialDismissedEvent;
        sdk.RewardedAds.Loaded += OnRewardedAdLoadedEvent;
        sdk.RewardedAds.LoadFailed += OnRewardedAdFailedEvent;
        sdk.RewardedAds.Displayed += OnRewardedAdDisplayedEvent;
        sdk.RewardedAds.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        sdk.RewardedAds.Hidden += OnRewardedAdDismissedEvent;
        sdk.RewardedAds.RewardReceived += OnRewardedAdReceivedRewardEvent;
    }

    /// <summary>False, with the callback forgotten, when no interstitial is loaded.</summary>
    public bool ShowInterAds(Action? closeCallback)
    {
        Log.Info("Show Inter");
        if (!sdk.Interstitials.IsReady(InterstitialAdUnitId))
        {
            return false;
        }

        sdk.Interstitials.Show(InterstitialAdUnitId);
        onInterAdsClosed = closeCallback;
        return true;
    }

    /// <summary>False, with the callbacks forgotten, when no video is loaded.</summary>
    public bool ShowRewardAds(Action? rewardCallback, Action? skipCallback)
    {
        Log.Info("Show Reward");
        if (!IsRewardAdsLoaded())
        {
            return false;
        }

        // Cleared for each video, so a reward granted for an earlier one cannot pay for this one.
        IsRewarded = false;
        sdk.RewardedAds.Show(RewardedAdUnitId);
        onRewardAdsSkip = skipCallback;
        onRewardAdsClosed = rewardCallback;
        return true;
    }

    public bool IsRewardAdsLoaded() => sdk.RewardedAds.IsReady(RewardedAdUnitId);

    /// <summary>Loads whichever ads are missing, while there is a network.</summary>
    public void CheckLoadAds()
    {
        // The handlers for failed loads and closed ads start no new load, so replacements come
        // from here. AdManager calls this on a timer, by default every 10 seconds.
        if (!sdk.Interstitials.IsReady(InterstitialAdUnitId) && Network.IsReachable)
        {
            LoadInterstitial();
        }

        if (!IsRewardAdsLoaded() && Network.IsReachable)
        {
            LoadRewardedAd();
        }
    }

    public void LoadInterstitial()
    {
        Log.Info("AdNetwork Load Inter");
        sdk.Interstitials.Load(InterstitialAdUnitId);
    }

    public void LoadRewardedAd()
    {
        Log.Info("AdNetwork LoadRewardedAd");
        sdk.RewardedAds.Load(RewardedAdUnitId);
    }

    public void ShowBanner(BannerPos position)
    {
        // A position without a unit is passed over, as the top one is on an iPhone, where
        // AdManager gives no top unit.
        if (BannerUnitAt(position) is { } unit)
        {
            sdk.ShowBanner(unit);
        }
    }

    public void HideBanner(BannerPos position)
    {
        if (BannerUnitAt(position) is { } unit)
        {
            sdk.HideBanner(unit);
        }
    }

    public void InitializeBannerAds()
    {
        CreateBanner(BannerBotAdUnitId, BannerEdge.Bottom);
        CreateBanner(BannerTopAdUnitId, BannerEdge.Top);
    }

    private static void OnInterstitialLoadedEvent(string unitId) => Log.Warning("OnInterstitial Loaded ");

    /// <summary>
    /// Only logs; the next CheckLoadAds tries again if the ad is still missing.
    /// </summary>
    private static void OnInterstitialFailedEvent(string unitId, AdError error) => Log.Warning("OnInterstitial Failed");

    private static void OnRewardedAdLoadedEvent(string unitId)
    {
        // Nothing waits for this: the video buttons ask whether one is ready.
    }

    private static void OnRewardedAdDisplayedEvent(string unitId) => AdManager.ReportRewardedVideo();

    private static void OnRewardedAdFailedEvent(string unitId, AdError error) => Log.Warning("OnRewardedAdFailedEvent");

    private string? BannerUnitAt(BannerPos position) => position switch
    {
        BannerPos.Bottom => BannerBotAdUnitId,
        BannerPos.Top => BannerTopAdUnitId,
        _ => null,
    };

    private void CreateBanner(string? unit, BannerEdge edge)
    {
        // The top unit may be null, and then no banner is made for that edge.
        if (unit is not null)
        {
            sdk.CreateBanner(unit, edge);
            sdk.SetBannerBackground(unit, Color.White);
        }
    }

    /// <summary>
    /// Banners have to be created before the bottom one can be shown. The two loads here are the
    /// first; later ones come from CheckLoadAds.
    /// </summary>
    private void OnSdkInitialized()
    {
        InitializeBannerAds();
        ShowBanner(BannerPos.Bottom);
        LoadInterstitial();
        LoadRewardedAd();
    }

    private void InterstitialFailedToDisplayEvent(string unitId, AdError error)
    {
        Log.Warning("OnInterstitial Failed To Displayed");
        // Runs the closing callback although nothing was seen, because ShowInterAds has already
        // returned true and the caller is waiting for this to go on.
        onInterAdsClosed?.Invoke();
    }

    private void OnInterstitialDismissedEvent(string unitId)
    {
        Log.Info("AdNetwork Inter Closed");
        onInterAdsClosed?.Invoke();
    }

    private void OnRewardedAdFailedToDisplayEvent(string unitId, AdError error)
    {
        Log.Warning("OnRewardedAd Failed To Display");
        // A video that could not be displayed ends as a skipped one: no reward, and the
        // interstitial interval is left alone.
        onRewardAdsSkip?.Invoke();
    }

    private void OnRewardedAdDismissedEvent(string unitId)
    {
        Log.Info("AdNetwork reward Closed");
        // The reward must have been received before the video closes. Received and then hidden
        // pays; hidden alone skips.
        if (IsRewarded)
        {
            // Comes before the callback, so an interstitial requested inside it is already
            // measured against the restarted interval, if that setting is on.
            adManger.ResetAdsParameter();
            onRewardAdsClosed?.Invoke();
        }
        else
        {
            onRewardAdsSkip?.Invoke();
        }
    }

    /// <summary>
    /// Only notes the grant. Payment waits for the Hidden event, so the game reacts once the video
    /// has left the screen.
    /// </summary>
    private void OnRewardedAdReceivedRewardEvent(string unitId, AdReward reward) => IsRewarded = true;
}
