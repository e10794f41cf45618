using Tessaro.Core;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Ads;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus.Levels;

/// <summary>The root of the level selection, on its canvas: first a game's difficulties, then the levels of one.</summary>
public sealed partial class LevelUIController : Singleton<LevelUIController>
{
    private UIElement _background = null!;
    private Image BackgroundImage = null!;

    public UIElement BackMenu { get; private set; } = null!;

    /// <summary>The game's bar, over the difficulties.</summary>
    public UIElement Topbar { get; private set; } = null!;

    /// <summary>The difficulty's bar, over the levels.</summary>
    public UIElement TopDetails { get; private set; } = null!;

    public GameDifficultyUI GameDifficultyUI { get; private set; } = null!;

    public LevelPassedUI LevelDetails { get; private set; } = null!;

    /// <summary>What the back button does, the latest first.</summary>
    public Stack<Action> ManagerQueueAction { get; } = [];

    /// <summary>A difficulty has been chosen, and no other can be until the player comes back from its levels.</summary>
    public bool isLock { get; set; }

    /// <summary>A level has been chosen.</summary>
    public bool IsLevelStarted { get; set; }

    /// <summary>Stops all input while it is active.</summary>
    public SceneObject Locked { get; private set; } = null!;

    public void AddQueue(Action? action)
    {
        if (action is not null)
        {
            ManagerQueueAction.Push(action);
        }
    }

    /// <summary>Takes one step back, if there is one.</summary>
    public void ShowQueue()
    {
        if (ManagerQueueAction.TryPop(out var actionCurrent))
        {
            actionCurrent();
        }
    }

    public void HideAll()
    {
        foreach (var element in (UIElement[])[BackMenu, GameDifficultyUI.UiElement, LevelDetails.UiElement, Topbar, TopDetails])
        {
            element.Hide(instant: false);
        }
    }

    public void ChangeSkin() => BackgroundImage.WearBackground();

    protected override void OnCreate()
    {
        base.OnCreate();
        UIManager.Instance?.InitBackgroundQueue(_background, Object);
        Panels.Init(Object, _background);
    }

    protected override void OnEnable() => SceneLoader.SceneLoaded += OnSceneLoaded;

    protected override void OnStart()
    {
        if (Game.currentScene == SceneIndex.LevelScene)
        {
            After(Wait.EndOfFrame, () => MobileServices.Advertising.ShowBanner(BannerEdge.Bottom));
        }

        ChangeSkin();
    }

    protected override void OnDisable() => SceneLoader.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(int buildIndex) => Panels.LoadMore(Object);
}
