/*
 * Holds the choices that steer AdsController: which networks to ask, where interstitials may
 * appear and how they are paced. The initial values serve until OnRemoteConfigFetched replaces
 * them. Lists arrive as JSON text, and their readers return null for a failed or empty list so
 * that the caller keeps the present one. ReadPacing instead assigns values one by one until a
 * FormatException stops it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Tessaro.Platform.Services.Ads;

namespace Tessaro.Services.Ads;

// The settings that the remote configuration can change. One that cannot be read stays as it was.
public sealed partial class AdsController
{
    public bool useRemoteConfig { get; init; } = true;

    /// <summary>
    /// Order is preference: FirstReady takes the first network that has an ad.
    /// </summary>
    public AdProvider[] rewardAdNetworkList { get; private set; } = [AdProvider.NetworkB, AdProvider.NetworkA];

    /// <summary>
    /// Empty stands for no preference; ShowInterstitial then asks with AdProvider.None.
    /// </summary>
    public AdProvider[] interNetworkList { get; private set; } = [];

    public InterAdsPlace[] interAdsShowPlaceList { get; private set; } = [InterAdsPlace.Win];

    /// <summary>
    /// Counts only under InterShownCount; interAdsInterval, in seconds, is its counterpart under
    /// NoVideoAdsTime.
    /// </summary>
    public int interstitialShowCount { get; private set; } = 3;

    public float interAdsInterval { get; private set; } = 60;

    public AdProvider bannerNetwork { get; private set; }

    public bool shouldShowBanner { get; private set; } = true;

    public bool shouldShowInterstitial { get; private set; } = true;

    public InterAdsCheckMethod interAdsCheckMethod { get; private set; } = InterAdsCheckMethod.NoVideoAdsTime;

    public void OnRemoteConfigFetched()
    {
        rewardAdNetworkList = ReadNetworks(
            AdsParameters.ADS_NETWORKS_LIST, RewardedNetworkNamed, "Deserialize remote ads networks data failed")
            ?? rewardAdNetworkList;
        interAdsShowPlaceList = ReadPlaces() ?? interAdsShowPlaceList;
        interNetworkList = ReadNetworks(
            AdsParameters.INTERSTITIAL_ADS_NETWORK_LIST, NetworkNamed, "Deserialize remote Interstitial ads network data failed")
            ?? interNetworkList;
        // No fallback to the present value: a name that is not recognised sets None.
        bannerNetwork = NetworkNamed(RemoteConfigManager.GetRemoteConfigStringValue(AdsParameters.BANNER_ADS_NETWORK));
        ReadPacing();
    }

    /// <summary>
    /// Names must match exactly, including case. The rest become None, which ReadNetworks filters
    /// out.
    /// </summary>
    private static AdProvider NetworkNamed(string name) => name switch
    {
        AdsParameters.NETWORK_A => AdProvider.NetworkA,
        AdsParameters.NETWORK_B => AdProvider.NetworkB,
        AdsParameters.NETWORK_C => AdProvider.NetworkC,
        _ => AdProvider.None,
    };

    /// <summary>
    /// NetworkD is recognised for rewarded videos alone; in the interstitial list or as the banner
    /// network its name gives None.
    /// </summary>
    private static AdProvider RewardedNetworkNamed(string name) =>
        name == AdsParameters.NETWORK_D ? AdProvider.NetworkD : NetworkNamed(name);

    /// <summary>
    /// Turns a missing text and a JSON null into the same JsonException that malformed JSON raises,
    /// so callers need a single catch.
    /// </summary>
    private static T[] ReadArray<T>(string key, JsonTypeInfo<T[]> format) =>
        RemoteConfigManager.GetRemoteConfigStringValue(key) is { Length: > 0 } text
            ? JsonSerializer.Deserialize(text, format)
                ?? throw new JsonException($"The remote setting \"{key}\" is not an array.")
            : throw new JsonException($"The remote setting \"{key}\" has no value.");

    private static AdProvider[]? ReadNetworks(string key, Func<string, AdProvider> named, string failure)
    {
        try
        {
            var names = ReadArray(key, ListJson.Default.StringArray);
            // An empty array means "keep the present list". An array of nothing but unknown names
            // still counts as read and gives an empty list; one known name among unknown ones
            // gives a list of one.
            return names is [] ? null : [.. names.Select(named).Where(network => network != AdProvider.None)];
        }
        catch (JsonException error)
        {
            Log.Error(failure);
            Log.Error(error.Message);
            return null;
        }
    }

    private static InterAdsPlace[]? ReadPlaces()
    {
        try
        {
            var numbers = ReadArray(AdsParameters.INTER_ADS_PLACE_LIST, ListJson.Default.Int32Array);
            // Keeps the low eight bits, so 257 is read as 1. The result is not checked against the
            // defined places.
            var places = numbers.Select(number => (InterAdsPlace)byte.CreateTruncating(number));
            return numbers is [] ? null : [.. places.Where(place => place != InterAdsPlace.None)];
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void ReadPacing()
    {
        try
        {
            shouldShowBanner = RemoteConfigManager.GetRemoteConfigBoolValue(AdsParameters.IS_SHOW_BANNER);
            shouldShowInterstitial = RemoteConfigManager.GetRemoteConfigBoolValue(AdsParameters.IS_SHOW_INTERSTITIAL);
            // Held at the int limits when the remote number is larger.
            interstitialShowCount =
                int.CreateSaturating(RemoteConfigManager.GetRemoteConfigLongValue(AdsParameters.INTER_SHOW_COUNT));
            interAdsInterval = RemoteConfigManager.GetRemoteConfigLongValue(AdsParameters.INTER_ADS_SHOW_INTERVAL);
            // True paces by time since the last ad, false by the number of requests.
            interAdsCheckMethod = RemoteConfigManager.GetRemoteConfigBoolValue(AdsParameters.IS_INTER_ADS_TIME_CHECK)
                ? InterAdsCheckMethod.NoVideoAdsTime
                : InterAdsCheckMethod.InterShownCount;
        }
        catch (FormatException)
        {
            // The settings from the faulty one on keep their values.
        }
    }

    [JsonSerializable(typeof(string[]))]
    [JsonSerializable(typeof(int[]))]
    private sealed partial class ListJson : JsonSerializerContext;
}
