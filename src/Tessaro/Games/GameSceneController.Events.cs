using Tessaro.Core;
using Tessaro.Core.Events;
using Tessaro.Framework;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games;

// The shell's events. A game answers a click only when the event's flag is set, unless its traits say otherwise.
public abstract partial class GameSceneController<T>
{
    private readonly Subscriptions subscriptions = new();

    /// <summary>Opens the pause popup, for a game that listens for this. The bottom bar opens it by itself.</summary>
    public void SettingEventClick(PauseClickEvent e) => Panels.PausePanel.UiElement.ShowUiElement();

    protected override void OnEnable()
    {
        var ignoresFlags = traits.IgnoresClickFlags;
        subscriptions.Add<NextClickEvent>(ignoresFlags ? NextLevelEventCallback : OnNextClickEvent);
        subscriptions.Add<HomeClickEvent>(ignoresFlags ? GoHomeEventCallback : OnHomeClickEvent);
        subscriptions.Add<HintClickEvent>(ignoresFlags ? HintEventCallback : OnHintClickEvent);
        subscriptions.Add<RetryClickEvent>(ignoresFlags ? RetryEventCallback : OnRetryClickEvent);
        subscriptions.Add<LevelSceneClickEvent>(OnLevelSceneClickEvent);
        subscriptions.Add<ClaimCoinEvent>(ClaimCoinCallback);
        subscriptions.Add<ChangeSkinEvent>(OnChangeSkinEvent);
        Listen(subscriptions);
        SceneLoader.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        subscriptions.Clear();
        SceneLoader.SceneLoaded -= OnSceneLoaded;
    }

    /// <summary>Subscribes to the events that only this game answers.</summary>
    protected virtual void Listen(Subscriptions events)
    {
    }

    /// <summary>A retry's flag counts even where the others do not, unless the game decides for itself.</summary>
    protected virtual void RetryEventCallback(RetryClickEvent e)
    {
        OnRetryClickEvent(e);
        Panels.TopBarInGame.SetLevelText();
    }

    private static void If(bool flag, Action answer)
    {
        if (flag)
        {
            answer();
        }
    }

    /// <summary>Claimed coins change nothing on a board: the top bar counts them.</summary>
    private static void ClaimCoinCallback(ClaimCoinEvent e)
    {
    }

    private void NextLevelEventCallback(NextClickEvent e) => PlayNext();

    private void GoHomeEventCallback(HomeClickEvent e) => Leave(SceneIndex.MainMenu);

    private void HintEventCallback(HintClickEvent e) => SellHint();

    private void OnNextClickEvent(NextClickEvent e) => If(e.isNext, PlayNext);

    private void OnHomeClickEvent(HomeClickEvent e) => If(e.isGoback, () => Leave(SceneIndex.MainMenu));

    private void OnHintClickEvent(HintClickEvent e) => If(e.isHint, SellHint);

    private void OnRetryClickEvent(RetryClickEvent e) => If(e.isRetry, Retry);

    private void OnLevelSceneClickEvent(LevelSceneClickEvent e) => If(e.isLevel, () => Leave(SceneIndex.LevelScene));

    private void OnChangeSkinEvent(ChangeSkinEvent e) => ChangeSkin();

    private void OnSceneLoaded(int buildIndex) => Panels.LoadMore(TransParent);
}
