/*
 * These strings join the code that reads ad settings to RemoteConfigManager, which uses them as
 * the keys of its defaults. A key and its default must change together, or a read before the first
 * fetch finds no default under the new name.
 */
namespace Tessaro.Services.Ads;

/// <summary>The remote keys of <see cref="AdsController"/>, and the network names that their values use.</summary>
public static class AdsParameters
{
    public const string ADS_NETWORKS_LIST = "ads_networks";
    public const string INTER_ADS_PLACE_LIST = "inter_ads_places";
    public const string INTERSTITIAL_ADS_NETWORK = "inter_network";
    /// <summary>
    /// RemoteConfigManager registers no default under this key, unlike the other keys here.
    /// </summary>
    public const string INTERSTITIAL_ADS_NETWORK_LIST = "inter_network_list";
    public const string BANNER_ADS_NETWORK = "banner_network";
    public const string IS_SHOW_BANNER = "show_banner";
    public const string IS_SHOW_INTERSTITIAL = "show_inter";
    public const string INTER_SHOW_COUNT = "inter_show_count";
    public const string INTER_ADS_SHOW_INTERVAL = "inter_ads_interval";
    public const string IS_INTER_ADS_TIME_CHECK = "inter_ads_time_check";

    public const string NETWORK_A = "NetworkA";
    public const string NETWORK_B = "NetworkB";
    public const string NETWORK_C = "NetworkC";
    public const string NETWORK_D = "NetworkD";
}
