/*
 * InitRemoteConfig starts a chain: check the dependencies, register the defaults, fetch, activate
 * the fetched values, then call the subscribers. Readers come in through WhenFetched or the event,
 * and take their values from the typed getters. Progress is kept in one State object held by a
 * RunSlot. If the dependencies are not available the chain stops after logging, and the event is
 * not raised.
 */
using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Configuration;
using Tessaro.Services.Ads;

namespace Tessaro.Services;

/// <summary>Fetches the remote configuration once a run, and tells those who read it.</summary>
public static class RemoteConfigManager
{
    private static readonly RunSlot<State> Slot = new(() => new State());

    /// <summary>
    /// Values are text, as the service delivers them, and the getters convert them on reading: "60"
    /// through ToLong, "true" through ToBool. The lists are JSON arrays inside a string.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, string> Defaults = new Dictionary<string, string>
    {
        [AdsParameters.ADS_NETWORKS_LIST] = """["NetworkB", "NetworkA", "NetworkC"]""",
        [AdsParameters.INTER_ADS_PLACE_LIST] = "[3]",
        [AdsParameters.BANNER_ADS_NETWORK] = AdsParameters.NETWORK_B,
        [AdsParameters.INTERSTITIAL_ADS_NETWORK] = AdsParameters.NETWORK_B,
        [AdsParameters.IS_SHOW_BANNER] = "true",
        [AdsParameters.IS_SHOW_INTERSTITIAL] = "true",
        [AdsParameters.INTER_SHOW_COUNT] = "3",
        [AdsParameters.INTER_ADS_SHOW_INTERVAL] = "60",
        [AdsParameters.IS_INTER_ADS_TIME_CHECK] = "true",
    };

    /// <summary>Raised when the fetch has ended: twice after a success, once after any other outcome.</summary>
    public static event Action OnRemoteConfigFetchSuccess
    {
        add => Slot.Value.Subscribers += value;
        remove => Slot.Value.Subscribers -= value;
    }

    public static DependencyStatus dependencyStatus => Slot.Value.Dependencies;

    public static bool isServiceInitialized => Slot.Value.IsInitialized;

    public static bool isRemoteConfigFetchedSuccess => Slot.Value.HasFetched;

    private static IRemoteConfig Service => OutsideServices.RemoteConfig;

    public static void InitRemoteConfig() => Service.CheckDependencies(status =>
    {
        Slot.Value.Dependencies = status;
        if (status == DependencyStatus.Available)
        {
            InitializeService();
        }
        else
        {
            Log.Error($"Could not resolve all remote-configuration dependencies: {status}");
        }
    });

    /// <summary>
    /// A cache age of zero asks for fresh values rather than ones stored by an earlier fetch.
    /// </summary>
    public static void GetRemoteConfig() => Service.Fetch(cacheAge: TimeSpan.Zero, FetchComplete);

    /// <summary>Runs the reader now if a fetch has succeeded, and otherwise subscribes it.</summary>
    public static void WhenFetched(Action reader)
    {
        if (isRemoteConfigFetchedSuccess)
        {
            reader();
        }
        else
        {
            // The reader stays subscribed after it has run, and it is also called when a fetch
            // fails. It must therefore bear repeated calls, and may find only defaults to read.
            OnRemoteConfigFetchSuccess += reader;
        }
    }

    public static string GetRemoteConfigStringValue(string key) => Service.GetValue(key).Text;

    /// <inheritdoc cref="ConfigValue.ToLong"/>
    public static long GetRemoteConfigLongValue(string key) => Service.GetValue(key).ToLong();

    /// <inheritdoc cref="ConfigValue.ToBool"/>
    public static bool GetRemoteConfigBoolValue(string key) => Service.GetValue(key).ToBool();

    private static void InitializeService()
    {
        // Defaults go in before the fetch starts, so that reads made while it runs, or after it
        // fails, still find a value.
        Service.SetDefaults(Defaults);
        Log.Info("RemoteConfig configured and ready!");
        Slot.Value.IsInitialized = true;
        GetRemoteConfig();
    }

    private static void FetchComplete(TaskStatus fetchTask)
    {
        // The task's status only chooses this log line; whether the fetch counts as a success is
        // decided below from LastFetch.
        Log.Info(fetchTask switch
        {
            TaskStatus.Canceled => "Fetch canceled.",
            TaskStatus.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        var state = Slot.Value;
        var fetch = Service.LastFetch;
        // Set before the subscribers run, so that they can test isRemoteConfigFetchedSuccess, and
        // a WhenFetched call made from inside one runs its reader at once. A later fetch that
        // fails sets it back to false.
        state.HasFetched = fetch.Status == FetchStatus.Success;
        Log.Info(Describe(fetch));
        if (state.HasFetched)
        {
            // Activation must come before the subscribers are called, as they read the values
            // straight away.
            Service.ActivateFetched();
            state.Subscribers?.Invoke();
        }

        // Reached after every outcome, so code waiting for the fetch to end can go on with the
        // defaults. After a success this is the second call.
        state.Subscribers?.Invoke();
    }

    private static string Describe(FetchInfo fetch) => fetch.Status switch
    {
        FetchStatus.Success => $"Remote data loaded and ready (last fetch time {fetch.FetchTime}).",
        FetchStatus.Pending => "Latest Fetch call still pending.",
        FetchStatus.Throttled => $"Fetch throttled until {fetch.ThrottledUntil}",
        _ => "Fetch failed for unknown reason",
    };

    private sealed class State
    {
        /// <summary>
        /// Until the check has answered, the status reads as unavailable, not as the enum's zero
        /// value.
        /// </summary>
        public DependencyStatus Dependencies = DependencyStatus.UnavailableOther;
        public bool IsInitialized;
        public bool HasFetched;
        public Action? Subscribers;
    }
}
