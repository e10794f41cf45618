/*
 * On creation the component initialises the social SDK, or goes straight to its ready step if the
 * SDK is already running. That step activates the app and then runs the queued init callbacks. App
 * events take another path: LogAppEvent sends at once when the SDK is ready, and otherwise hands
 * the event to a timer.
 */
using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Events;

namespace Tessaro.Services.Analytics;

/// <summary>Starts the social SDK, and holds back for a while the app events that come before it is ready.</summary>
public sealed class SocialManager : Component
{
    private const float RetrySeconds = 5;
    private const int MostParameters = 5;

    private readonly Dictionary<string, string> parameters = new(MostParameters);
    private readonly List<Action?> listInitCallback = [];

    public static SocialManager? Instance => LiveComponent<SocialManager>.Find();

    private static ISocialSdk Sdk => OutsideServices.Social;

    public void LogAppEvent(string name, float value = 1) => WhenReadyOrLater(() => Sdk.LogAppEvent(name, value));

    /// <summary>
    /// The shared dictionary is filled inside the delegate, at the moment of sending. Filled
    /// outside it, two delayed events would both carry the parameters of the later one.
    /// </summary>
    public void LogAppEvent(string name, string parameterName, string parameterValue) => WhenReadyOrLater(() =>
    {
        parameters.Clear();
        parameters[parameterName] = parameterValue;
        Sdk.LogAppEvent(name, parameters: parameters);
    });

    public void LogAchievementUnlocked() => Sdk.LogAppEvent(ISocialSdk.AchievementUnlocked);

    public void LogAchievedLevel() => Sdk.LogAppEvent(ISocialSdk.AchievedLevel);

    /// <summary>Runs the callback when the SDK is ready, which may be now.</summary>
    public void AddInitCallback(Action? initCallback)
    {
        if (Sdk.IsInitialized)
        {
            initCallback?.Invoke();
        }
        else
        {
            listInitCallback.Add(initCallback);
        }
    }

    public void ShareLink()
    {
        // The game shares nothing.
    }

    public void ShareFeed()
    {
        // The game shares nothing.
    }

    protected override void OnCreate()
    {
        if (Sdk.IsInitialized)
        {
            InitCallback();
        }
        else
        {
            Sdk.Initialize(InitCallback, OnHideGame);
        }
    }

    /// <summary>
    /// A time scale of 0 stops game time while the SDK covers the game, and 1 restores it.
    /// </summary>
    private static void OnHideGame(bool isGameShown) => GameTime.Scale = isGameShown ? 1 : 0;

    private void InitCallback()
    {
        if (!Sdk.IsInitialized)
        {
            Log.Info("The social SDK failed to initialise.");
            return;
        }

        Sdk.ActivateApp();
        RaiseInitCallback();
    }

    private void RaiseInitCallback()
    {
        // A callback that calls AddInitCallback here runs its own at once, since the SDK is ready,
        // so the list does not change during the loop. Clearing it afterwards keeps a callback
        // from running twice.
        listInitCallback.ForEach(callback => callback?.Invoke());
        listInitCallback.Clear();
    }

    private void WhenReadyOrLater(Action log)
    {
        if (Sdk.IsInitialized)
        {
            log();
        }
        else
        {
            After(Wait.RealSeconds(RetrySeconds), log);
        }
    }
}
