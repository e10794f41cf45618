using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Platform.Resources;
using Tessaro.Platform.Scenes;
using Tessaro.Tools.Autoplay;
using Tessaro.Tools.Levels;

namespace Tessaro.Tools.Headless;

internal sealed partial class HeadlessGame
{
    private const string AdClose = "AdClose";

    private (SceneObject? Root, IGameScene? Controller) newest;

    /// <summary>The controller of the game scene that is loaded.</summary>
    public IGameScene Scene => SceneIfOpen ?? throw new PlayException("No game is open.");

    /// <summary>Null in the menus.</summary>
    public IGameScene? SceneIfOpen
    {
        get
        {
            if (Stage.Current.World.Children[^1] is var root && root != newest.Root)
            {
                newest = (root, root.FindAllBelow<IGameScene>().LastOrDefault());
            }

            return newest.Controller;
        }
    }

    /// <summary>Goes straight to a level, locked or not, and waits until it can be played.</summary>
    public HeadlessGame Open(EnumGamePlay game, int level = 1, EnumDifficulty difficulty = EnumDifficulty.Easy)
    {
        Manager.currentGameId = (int)game;
        Manager.currentDifficulty = (int)difficulty;
        Manager.currentLevel = level;
        Manager.indexGame = Manager.CurrentGame.Order;
        Profile.LevelPassedByGame = Profile.GetLevelPassedByDifficultyId((int)game, (int)difficulty);
        return GoTo(SceneIndex.Of(game));
    }

    /// <summary>Like <see cref="Open"/>, for a game that may be open already: it leaves for the level selection first.</summary>
    public HeadlessGame Reopen(EnumGamePlay game, int level = 1, EnumDifficulty difficulty = EnumDifficulty.Easy) =>
        GoTo(SceneIndex.LevelScene).Open(game, level, difficulty);

    /// <summary>Opens a level of one's own, given as one line of JSON, in place of the first of Easy.</summary>
    public HeadlessGame OpenLevel(EnumGamePlay game, string json) => ReplaceLevels(game, EnumDifficulty.Easy, [json]).Open(game);

    /// <summary>Serves these in place of a difficulty's first levels, for the rest of the run.</summary>
    public HeadlessGame ReplaceLevels(EnumGamePlay game, EnumDifficulty difficulty, IReadOnlyList<string> levels)
    {
        var files = LevelPack.All.Single(pack => pack.Game == game).Files;
        var rest = files.Read(difficulty).Skip(levels.Count).Select(shipped => shipped.Json);
        foreach (var (path, text) in files.Compose(difficulty, [.. levels, .. rest]))
        {
            ResourceStore.Replace(Path.ChangeExtension(path, null), text);
        }

        return this;
    }

    /// <summary>Has the robot solve the level on the screen.</summary>
    public void Win() => Robot.For((EnumGamePlay)Manager.currentGameId).Win(this);

    /// <summary>Goes on from a win through its popup and any ad: to the next level or, after the very last, home.</summary>
    public void Continue()
    {
        var won = Scene;
        WaitUntil(() => Panels.WinPanelUI.UiElement.isVisible && !Panels.BackgroundLocked.Active);
        WaitUntil(() => CanTap("Continue") || CanTap("WinRetry"));
        TapWhenReady(CanTap("Continue") ? "Continue" : "WinRetry");
        WaitUntil(() => won.Phase != LevelPhase.Won || CanTap(AdClose));
        if (won.Phase == LevelPhase.Won)
        {
            TapWhenReady(AdClose);
            WaitUntil(() => won.Phase != LevelPhase.Won);
        }

        // The popup and its backdrop still cover the board while they go.
        Wait(0.6f);
    }
}
