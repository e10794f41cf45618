namespace Tessaro.Services;

/// <summary>The pacing settings' keys, both in the remote configuration and in the plain preferences.</summary>
public static class RemoteConfigParameters
{
    public const string INTER_SHOW_INTERVAL_ANDROID = "interstitial_interval";
    public const string INTER_SHOW_INTERVAL_IOS = "interstitial_interval_ios";
    public const string START_LEVEL_SHOW_INTER = "start_level_inter";
    public const string RESET_INTER_TIME_AFTER_REWARD = "reset_inter_time_after_reward";
}
