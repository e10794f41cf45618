namespace Tessaro.Platform.Services.Events;

/// <summary>Writes app events to a journal. It has no screens, so it never hides the game.</summary>
internal sealed class LocalSocialSdk : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action finished, Action<bool> gameShownChanged) => ServiceLoop.NextFrame(() =>
    {
        IsInitialized = true;
        finished();
    });

    public void ActivateApp() => EventJournal.Social.Add("event", "activate_app");

    public void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, string>? parameters)
    {
        var texts = parameters?.Select(pair => new EventParameter(pair.Key, pair.Value)) ?? [];
        EventJournal.Social.Add("event", name, value, [.. texts]);
    }
}
