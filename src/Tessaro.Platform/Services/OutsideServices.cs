/*
 * Gives access to ads, remote configuration, analytics, the social SDK and attribution, each
 * through its interface and a run slot whose factory names the local implementation. Unlike those
 * of MobileServices, these properties can be set, which puts another implementation in place.
 */
using Tessaro.Platform.Services.Ads;
using Tessaro.Platform.Services.Configuration;
using Tessaro.Platform.Services.Events;

namespace Tessaro.Platform.Services;

/// <summary>The services that stand on their own. Each is its local implementation unless it is replaced for the run.</summary>
public static class OutsideServices
{
    private static readonly RunSlot<IAdNetwork> AdNetworkSlot = new(() => new HouseAdNetwork());
    private static readonly RunSlot<IRemoteConfig> RemoteConfigSlot = new(() => new FileRemoteConfig());
    /// <summary>
    /// The local analytics, social and attribution services each append to a separate EventJournal,
    /// so their lines do not mix.
    /// </summary>
    private static readonly RunSlot<IAnalytics> AnalyticsSlot = new(() => new LocalAnalytics());
    private static readonly RunSlot<ISocialSdk> SocialSlot = new(() => new LocalSocialSdk());
    private static readonly RunSlot<IAttribution> AttributionSlot = new(() => new LocalAttribution());

    public static IAdNetwork AdNetwork
    {
        get => AdNetworkSlot.Value;
        set => AdNetworkSlot.Value = value;
    }

    public static IRemoteConfig RemoteConfig
    {
        get => RemoteConfigSlot.Value;
        set => RemoteConfigSlot.Value = value;
    }

    public static IAnalytics Analytics
    {
        get => AnalyticsSlot.Value;
        // A replacement reaches only code that reads the property afterwards; whoever kept the
        // earlier instance goes on using it.
        set => AnalyticsSlot.Value = value;
    }

    /// <summary>
    /// The local SDK is initialized in a callback for the next frame, so wait for the finished
    /// action rather than for Initialize to return.
    /// </summary>
    public static ISocialSdk Social
    {
        get => SocialSlot.Value;
        set => SocialSlot.Value = value;
    }

    public static IAttribution Attribution
    {
        get => AttributionSlot.Value;
        set => AttributionSlot.Value = value;
    }
}
