using Tessaro.Core;
using Tessaro.Core.Ui;
using Tessaro.Menus;
using Tessaro.Menus.Settings;
using Tessaro.Platform;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Ui;
using Tessaro.Shell;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Soak;

/// <summary>A patient player, who finds the way by pointer alone from wherever the monkey has left the game.</summary>
internal sealed class Navigator(HeadlessGame game, Action<string> note)
{
    private const float PatienceSeconds = 60;
    private const float LookSeconds = 0.4f;

    /// <summary>In this many looks, every popup that opens after a delay has opened.</summary>
    private const int CalmLooks = 4;

    private const int MostScrolls = 40;

    private static readonly string[] WaysOutOfPopups =
    [
        "AdClose", "ToastOpen", "LeaderboardClose", "ReviewClose", "Claim", "Close", "Ok", "Continue", "WinRetry", "Fold", "Back",
        .. Enumerable.Range(1, 7).Select(day => $"Day{day}"),
    ];

    private static readonly string[] WaysHome = [.. WaysOutOfPopups, "Home"];

    private static IEnumerable<Type> OpenPanels =>
        Stage.FindAll<BaseUI>().Where(panel => panel.UiElement.isVisible).Select(panel => panel.GetType());

    /// <summary>The buttons that a tap would reach and that would answer it.</summary>
    public static List<Button> LiveButtons() =>
    [
        .. UiPointer.VisibleGraphics().OfType<Button>()
            .Where(button => UiPointer.IsInteractable(button.Object) && HeadlessHost.IsUncovered(button.Object)),
    ];

    /// <summary>Ends in a main menu that has its games and its bars in reach.</summary>
    public void GoHome()
    {
        Leave(WaysHome, "The main menu", live =>
            live.IsSupersetOf(["Settings", "Coins"]) && live.Overlaps(Enum.GetNames<EnumGamePlay>()));
        ExpectOnly(typeof(TopMain), typeof(MainHub), typeof(BottomMainUI));
    }

    /// <summary>Proves that the main menu's buttons not only can be reached, but answer.</summary>
    public void TryMainMenu()
    {
        game.Tap("Settings");
        game.WaitUntil(game.IsShowing<SettingUIPanel>, what: "the main menu to answer a tap");
        GoHome();
    }

    /// <summary>Closes whatever lies over the board. False when that has led out of the game.</summary>
    public bool UncoverBoard()
    {
        // The game's bars stay in reach over popups, so only their absence tells that the board is uncovered.
        Type[] overBoard = [typeof(TopBarInGame), typeof(BottomInGame), typeof(warning)];
        Leave(WaysOutOfPopups, "The board", live =>
            game.SceneIfOpen is null || (live.Contains("Retry") && !OpenPanels.Except(overBoard).Any()));
        if (game.SceneIfOpen is null)
        {
            return false;
        }

        ExpectOnly(overBoard);
        return true;
    }

    /// <summary>From the main menu, taps a game's tile.</summary>
    public void TapTile(EnumGamePlay id)
    {
        var order = game.Manager.GameItemInfoData.GetGameInfoById((int)id).Order;
        game.Move(Screen.Size / 2);
        for (var scrolls = 0; !game.CanTap($"{id}") && scrolls < MostScrolls; scrolls++)
        {
            game.Scroll(order < Enum.GetValues<EnumGamePlay>().Length / 2 ? 1 : -1);
            game.Wait(LookSeconds);
        }

        TapWhenLive(name => name == $"{id}");
    }

    /// <summary>From a game's difficulties, goes to the last level that is open in one of them.</summary>
    public void OpenNewestLevel(EnumDifficulty difficulty)
    {
        TapWhenLive(name => name == $"{difficulty}");
        TapWhenLive(name => name.StartsWith("Level", StringComparison.Ordinal));
        game.WaitUntil(() => game.SceneIfOpen is not null);
    }

    /// <summary>Waits for a button of this kind, through any advertisement, and taps the last of them.</summary>
    public void TapWhenLive(Func<string, bool> isWanted)
    {
        Leave(["AdClose", "ToastOpen"], "The next screen", live => live.Any(isWanted));
        Tap(LiveButtons().Select(button => button.Object.Name).Last(isWanted));
    }

    private void Leave(string[] ways, string goal, Func<HashSet<string>, bool> isThere)
    {
        var calm = 0;
        var waited = 0f;
        while (true)
        {
            var live = LiveButtons().Select(button => button.Object.Name).ToHashSet();
            calm = isThere(live) && !live.Contains("ToastOpen") ? calm + 1 : 0;
            if (calm == CalmLooks)
            {
                return;
            }

            waited += LookSeconds;
            if (waited > PatienceSeconds)
            {
                throw new PlayException($"{goal} cannot be reached. {Describe()}");
            }

            if (calm == 0 && Array.Find(ways, live.Contains) is { } way)
            {
                Tap(way);
            }

            game.Wait(LookSeconds);
        }
    }

    private void ExpectOnly(params Type[] panels)
    {
        if (OpenPanels.Except(panels).FirstOrDefault() is { } stray)
        {
            throw new PlayException($"{stray.Name} is open, but the screen behind it takes taps. {Describe()}");
        }
    }

    private void Tap(string name)
    {
        note($"  tap {name}");
        game.Tap(name);
    }

    private string Describe() =>
        $"Scene: {game.Manager.currentScene} {game.SceneIfOpen?.Phase}. On top: {UiPointer.HitAt(Screen.Size / 2)}. "
        + $"Panels: {string.Join(' ', OpenPanels.Select(panel => panel.Name))}. "
        + $"Live buttons: {string.Join(' ', LiveButtons().Select(button => button.Object.Name))}.";
}
