/*
 * Holds the settings that pace interstitials, each in a field for quick reading and in the
 * preferences for the next run. At start-up SetRemoteConfigDefaultValue fills the fields from the
 * preferences. If remote configuration is in use, OnRemoteConfigFetched later assigns through the
 * properties, whose setters store and report each value.
 */
using Tessaro.Platform.Storage;
using Tessaro.Services.Analytics;

namespace Tessaro.Services.Ads;

// The pacing settings. One that the remote configuration has brought lasts, across runs, until it brings another.
public sealed partial class AdManager
{
    private const int DefaultIntervalSeconds = 30;
    private const int DefaultStartLevel = 2;

    private float interAdsIntervalTime = DefaultIntervalSeconds;
    private int startLevelShowInter = DefaultStartLevel;
    private bool resetInterTimeAfterReward;

    /// <summary>More than this many seconds pass between two interstitials.</summary>
    public float InterAdsIntervalTime
    {
        get => interAdsIntervalTime;
        set
        {
            interAdsIntervalTime = value;
            // Stored and reported in whole seconds: 45.5 holds for this run but comes back as 45
            // in the next.
            Prefs.SetInt(IntervalKey, (int)value);
            TrackingManager.TrackEvent($"{TrackEvent.INTER_ADS_INTERVAL}_{(int)value}");
        }
    }

    /// <summary>Stored and reported only: interstitials depend on time alone.</summary>
    public int StartLevelShowInter
    {
        get => startLevelShowInter;
        set
        {
            startLevelShowInter = value;
            Prefs.SetInt(RemoteConfigParameters.START_LEVEL_SHOW_INTER, value);
            TrackingManager.TrackEvent($"{TrackEvent.INTER_SHOW_START_LEVEL}_{value}");
        }
    }

    public bool ResetInterTimeAfterReward
    {
        get => resetInterTimeAfterReward;
        set
        {
            resetInterTimeAfterReward = value;
            // Written as 1 or 0; the loader takes 1 alone as true.
            Prefs.SetInt(RemoteConfigParameters.RESET_INTER_TIME_AFTER_REWARD, value ? 1 : 0);
            TrackingManager.TrackEvent($"{TrackEvent.RESET_INTER_TIME_AFTER_REWARD}_{value}");
        }
    }

    /// <summary>
    /// One name serves both the preferences and the remote configuration, so loading, storing and
    /// fetching must all go through here to agree on the device's key.
    /// </summary>
    private static string IntervalKey =>
        IsIPhone ? RemoteConfigParameters.INTER_SHOW_INTERVAL_IOS : RemoteConfigParameters.INTER_SHOW_INTERVAL_ANDROID;

    /// <summary>Loads the stored settings, without writing or reporting them.</summary>
    public void SetRemoteConfigDefaultValue()
    {
        // Assigns the fields, since the setters would write each value back and send an event at
        // every start.
        interAdsIntervalTime = Prefs.GetInt(IntervalKey, DefaultIntervalSeconds);
        startLevelShowInter = Prefs.GetInt(RemoteConfigParameters.START_LEVEL_SHOW_INTER, DefaultStartLevel);
        resetInterTimeAfterReward = Prefs.GetInt(RemoteConfigParameters.RESET_INTER_TIME_AFTER_REWARD, 0) == 1;
    }

    /// <summary>Takes the remote settings in turn, up to the first that cannot be read.</summary>
    public void OnRemoteConfigFetched()
    {
        try
        {
            // A number beyond the int range is held at its limit, so 3,000,000,000 becomes
            // 2,147,483,647 and does not wrap to a negative.
            StartLevelShowInter =
                int.CreateSaturating(RemoteConfigManager.GetRemoteConfigLongValue(RemoteConfigParameters.START_LEVEL_SHOW_INTER));
            // If this value is unreadable, the start level above is already changed and stored,
            // while the interval below keeps its old value.
            ResetInterTimeAfterReward =
                RemoteConfigManager.GetRemoteConfigBoolValue(RemoteConfigParameters.RESET_INTER_TIME_AFTER_REWARD);
            InterAdsIntervalTime = RemoteConfigManager.GetRemoteConfigLongValue(IntervalKey);
            Log.Info($"interAdsIntervalTime = {InterAdsIntervalTime}");
            Log.Info($"StartLevelShowInter = {StartLevelShowInter}");
            Log.Info($"ResetInterTimeAfterReward = {ResetInterTimeAfterReward}");
        }
        catch (FormatException error)
        {
            Log.Error("cannot FETCH REMOTE CONFIG");
            Log.Error(error.Message);
        }
    }
}
