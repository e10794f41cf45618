/*
 * Chooses among several ad networks by readiness and paces interstitials by time or by count. A
 * timer in OnUpdate raises AdsReadyEvent with the current state of rewarded videos. Show methods
 * keep the caller's callbacks in fields, and the completion and skip handlers subscribed in
 * OnStart run them. Those handlers also restart the pacing and bring the banner back after an
 * interstitial.
 */
using Tessaro.Framework;
using Tessaro.Framework.Extras;
using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Ads;

namespace Tessaro.Services.Ads;

/// <summary>
/// A second ad controller, built on <see cref="MobileServices"/>. The game relies on it for
/// <see cref="AdsReadyEvent"/> alone, and shows its ads through <see cref="AdManager"/>.
/// </summary>
[Singleton(nameof(AdsController), isDontDestroy: true)]
public sealed partial class AdsController : Singleton<AdsController>
{
    private const float PhoneBannerPoints = 50;
    private const float TabletBannerPoints = 90;
    private const float PointsPerInch = 160;

    /// <summary>
    /// One object is reused for every raise, so a listener that keeps it will see its value change.
    /// </summary>
    private readonly AdsReadyEvent rewardedAdsReadyEvent = new();
    private Action? onRewardCompleted;
    private Action? onRewardSkipped;
    private Action? OnInterAdsClosed;
    private float adsReadyCheckTimer;
    /// <summary>
    /// Requests from allowed places since the last reset; used under InterShownCount alone.
    /// </summary>
    private int interAdsCount;
    /// <summary>
    /// Set at the start and by completed ads, interstitials as well as videos.
    /// </summary>
    private float lastVideoAdsTime;

    public float rewardedAdsReadyCheckInterval { get; init; } = 2;

    public int BonusEventInteval { get; set; }

    private static IAdvertising Advertising => MobileServices.Advertising;

    private static bool IsEditor => Run.Current.Options.IsEditor;

    /// <summary>
    /// Used for both showing and hiding, so the two calls name the same placement while
    /// bannerNetwork is unchanged.
    /// </summary>
    private string? BannerPlacement => bannerNetwork == AdProvider.NetworkA ? "Banner" : null;

    /// <summary>
    /// Converts points to pixels at 160 points to the inch: at 320 dpi a phone gives 50 * 320 / 160
    /// = 100 and a tablet 180.
    /// </summary>
    public static float GetSmartBannerHeight() =>
        (DisplayMetricsAndroid.IsTablet() ? TabletBannerPoints : PhoneBannerPoints)
        * DisplayMetricsAndroid.DensityDPI / PointsPerInch;

    public bool IsRewardedAdReady() => IsEditor || FirstReady(AdKind.Rewarded, rewardAdNetworkList) is not null;

    /// <summary>Shows an interstitial if the place and the pacing allow one. The callback runs only if one was shown.</summary>
    public bool CheckShowInterAds(InterAdsPlace place, Action? onInterClosed)
    {
        if (IsEditor || !shouldShowInterstitial || !interAdsShowPlaceList.Contains(place))
        {
            return false;
        }

        // The time must exceed the interval, so exactly 60 seconds is not yet due. In count mode
        // the test itself counts: with a limit of 3, the third call is due, and so are later ones
        // until an ad completes and resets the count.
        var isDue = interAdsCheckMethod == InterAdsCheckMethod.NoVideoAdsTime
            ? TimeUtils.GetCurrentTimeInSecond() - lastVideoAdsTime > interAdsInterval
            : ++interAdsCount >= interstitialShowCount;
        if (!isDue)
        {
            return false;
        }

        // Stored before the ad is shown, so it is in place whenever completion is reported.
        OnInterAdsClosed = onInterClosed;
        return ShowInterstitial();
    }

    public bool ShowInterstitial()
    {
        // AdProvider.None is a real value here, distinct from null, which means that no network
        // was ready.
        if (FirstReady(AdKind.Interstitial, interNetworkList is [] ? [AdProvider.None] : interNetworkList) is not { } network)
        {
            return false;
        }

        Advertising.Show(AdKind.Interstitial, network);
        // The banner makes way for the interstitial; OnInterAdsCompleted shows it again.
        ShowBanner(false);
        return true;
    }

    /// <summary>When no network has a video, neither callback runs.</summary>
    public void ShowRewardedAd(Action? completed, Action? skipped)
    {
        // Cleared first, so that callbacks from an earlier request are gone even when no network
        // is ready now.
        onRewardCompleted = null;
        onRewardSkipped = null;
        if (FirstReady(AdKind.Rewarded, rewardAdNetworkList) is { } network)
        {
            onRewardCompleted = completed;
            onRewardSkipped = skipped;
            Advertising.Show(AdKind.Rewarded, network);
        }
    }

    public void ShowBanner(bool isShown)
    {
        if (!isShown)
        {
            // Hiding ignores shouldShowBanner, so a banner already up can still be removed after
            // the setting is turned off.
            Advertising.HideBanner(bannerNetwork, BannerPlacement);
        }
        else if (shouldShowBanner)
        {
            Advertising.ShowBanner(BannerEdge.Bottom, bannerNetwork, BannerPlacement);
        }
    }

    /// <summary>
    /// Restarts only the measure that the current method uses; the other keeps its value.
    /// </summary>
    public void ResetInterAdsCountDown()
    {
        if (interAdsCheckMethod == InterAdsCheckMethod.NoVideoAdsTime)
        {
            lastVideoAdsTime = TimeUtils.GetCurrentTimeInSecond();
        }
        else
        {
            interAdsCount = 0;
        }
    }

    protected override void OnStart()
    {
        if (useRemoteConfig)
        {
            RemoteConfigManager.WhenFetched(OnRemoteConfigFetched);
        }

        // The first interval runs from here, so under time pacing no interstitial is due straight
        // after the start.
        lastVideoAdsTime = TimeUtils.GetCurrentTimeInSecond();
        Advertising.RewardedAdCompleted += OnRewardAdsCompleted;
        Advertising.RewardedAdSkipped += OnRewardAdsSkipped;
        Advertising.InterstitialCompleted += OnInterAdsCompleted;
    }

    protected override void OnUpdate()
    {
        adsReadyCheckTimer += GameTime.Delta;
        if (adsReadyCheckTimer > rewardedAdsReadyCheckInterval)
        {
            adsReadyCheckTimer = 0;
            rewardedAdsReadyEvent.IsRewadedAdsReady = IsRewardedAdReady();
            EventManager.Instance.Raise(rewardedAdsReadyEvent);
        }
    }

    /// <summary>
    /// The game time left until the next check, in real seconds because the timer runs on game
    /// time. A timer at 0.5 leaves 1.5 game seconds.
    /// </summary>
    protected override double QuietSeconds(double framework) =>
        GameTime.ToRealSeconds(rewardedAdsReadyCheckInterval - adsReadyCheckTimer);

    protected override void OnDestroy()
    {
        Advertising.RewardedAdCompleted -= OnRewardAdsCompleted;
        Advertising.RewardedAdSkipped -= OnRewardAdsSkipped;
        base.OnDestroy();
    }

    /// <summary>
    /// Tries the networks in list order; null when none is ready or the list is empty.
    /// </summary>
    private static AdProvider? FirstReady(AdKind kind, AdProvider[] networks)
    {
        foreach (var network in networks)
        {
            if (Advertising.IsReady(kind, network))
            {
                return network;
            }
        }

        return null;
    }

    private void OnRewardAdsCompleted()
    {
        // Done before the callback, so an interstitial requested inside it meets the restarted
        // pacing.
        ResetInterAdsCountDown();
        onRewardCompleted?.Invoke();
    }

    /// <summary>
    /// A skipped video leaves the pacing as it was.
    /// </summary>
    private void OnRewardAdsSkipped() => onRewardSkipped?.Invoke();

    private void OnInterAdsCompleted()
    {
        ResetInterAdsCountDown();
        // The banner returns before the callback runs, so a callback that hides it has the last
        // word.
        ShowBanner(true);
        OnInterAdsClosed?.Invoke();
    }
}
