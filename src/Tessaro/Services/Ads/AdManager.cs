using Tessaro.Core;
using Tessaro.Core.Data;
using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Events;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Services.Ads;

/// <summary>The one way in which the game asks for ads. It paces interstitials by time, and keeps ads loaded.</summary>
public sealed partial class AdManager : Component
{
    private const string WatchedCount = "Value";

    private AdNetworkModule adNetworkModule = null!;
    private float loadAdsTimer;

    /// <summary>The ad manager among the live objects, looked for at each use; none while no scene carries one.</summary>
    public static AdManager? Instance => LiveComponent<AdManager>.Find();

    public bool useRemoteConfig { get; init; } = true;

    /// <summary>Seconds of real time between two attempts to load the ads that are missing.</summary>
    public float checkLoadAdsInterval { get; init; } = 10;

    /// <summary>When the interval began: at start-up, and then whenever an interstitial appears.</summary>
    public DateTime LastTimeShowInter { get; private set; }

    private static bool IsIPhone => Run.Current.Options.Device == DeviceKind.IPhone;

    /// <summary>Shows an interstitial if one is due and loaded. The callback runs when it has closed, or else at once.</summary>
    /// <summary>Asks for an interstitial, and leads on at once when no ad layer is there to show one.</summary>
    public static void RequestFullAd(Action? closeCallback)
    {
        if (Instance is { } ads)
        {
            ads.ShowFullAd(closeCallback);
        }
        else
        {
            closeCallback?.Invoke();
        }
    }

    public void ShowFullAd(Action? closeCallback)
    {
        var isDue = (Clock.Now - LastTimeShowInter).TotalSeconds > InterAdsIntervalTime;
        if (!isDue || !adNetworkModule.ShowInterAds(closeCallback))
        {
            closeCallback?.Invoke();
            return;
        }

        LastTimeShowInter = Clock.Now;
        TrackingManager.TrackEvent("Interstitial_Watched", WatchedCount, 1);
        SocialManager.Instance?.LogAchievementUnlocked();
        OutsideServices.Attribution.Send(AttributionEvent.AdView);
    }

    /// <param name="closeRewardCallback">Runs when a video that was watched to its end has closed.</param>
    /// <param name="skipRewardCallback">Runs in every other case; at once when no video is loaded.</param>
    /// <param name="placement">Has no effect: there is one rewarded unit.</param>
    public void ShowRewardedVideo(Action? closeRewardCallback, Action? skipRewardCallback, string? placement = null)
    {
        if (!adNetworkModule.ShowRewardAds(Reward, skipRewardCallback))
        {
            skipRewardCallback?.Invoke();
        }

        void Reward()
        {
            Profile.AchievementProfile.WatchVideo++;
            closeRewardCallback?.Invoke();
        }
    }

    public bool IsRewardedVideoLoaded() => adNetworkModule.IsRewardAdsLoaded();

    public void ShowBanner(BannerPos position) => adNetworkModule.ShowBanner(position);

    public void HideBanner(BannerPos position) => adNetworkModule.HideBanner(position);

    /// <summary>Lets a rewarded video that paid out count as an interstitial, if the settings say so.</summary>
    public void ResetAdsParameter()
    {
        if (ResetInterTimeAfterReward)
        {
            LastTimeShowInter = Clock.Now;
        }
    }

    /// <summary>A video counts as watched from when it is on the screen, so one that fails to display never does.</summary>
    internal static void ReportRewardedVideo()
    {
        TrackingManager.TrackEvent("Reward_Watched", WatchedCount, 1);
        OutsideServices.Attribution.Send(AttributionEvent.View);
    }

    protected override void OnCreate()
    {
        Object.MakePersistent();
        loadAdsTimer = checkLoadAdsInterval;
        Run.Current.TargetFrameRate = GameManager.FrameRate;

        var account = DataAsset.Load<AdAccount>();
        adNetworkModule = new AdNetworkModule(OutsideServices.AdNetwork, account.SdkKey)
        {
            BannerBotAdUnitId = account.BannerUnit,
            BannerTopAdUnitId = IsIPhone ? null : account.BannerUnit,
            InterstitialAdUnitId = account.InterstitialUnit,
            RewardedAdUnitId = account.RewardedUnit,
        };
        LastTimeShowInter = Clock.Now;
        adNetworkModule.Init(this);
    }

    protected override void OnStart()
    {
        SetRemoteConfigDefaultValue();
        if (useRemoteConfig)
        {
            RemoteConfigManager.WhenFetched(OnRemoteConfigFetched);
        }
    }

    protected override void OnUpdate()
    {
        loadAdsTimer -= GameTime.RealDelta;
        if (loadAdsTimer <= 0)
        {
            loadAdsTimer = checkLoadAdsInterval;
            adNetworkModule.CheckLoadAds();
        }
    }

    protected override double QuietSeconds(double framework) => Math.Max(loadAdsTimer, 0);
}
