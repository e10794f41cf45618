namespace Tessaro.Platform.Services.Events;

/// <summary>A social network's SDK, as far as its app events go.</summary>
public interface ISocialSdk
{
    const string AchievementUnlocked = "achievement_unlocked";
    const string AchievedLevel = "level_achieved";

    bool IsInitialized { get; }

    /// <param name="finished">Called when the attempt is over, whether or not it succeeded.</param>
    /// <param name="gameShownChanged">Called with false when a screen of the SDK covers the game, and true when it goes.</param>
    void Initialize(Action finished, Action<bool> gameShownChanged);

    void ActivateApp();

    /// <summary>The parameters are read before this returns.</summary>
    void LogAppEvent(string name, float? value = null, IReadOnlyDictionary<string, string>? parameters = null);
}
