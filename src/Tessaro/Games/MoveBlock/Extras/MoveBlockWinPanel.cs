/*
 * Answers the win panel's buttons through the scene controller in the shared game data, and does
 * without it where there is none. Continue counts only once the panel is shown, then moves on a
 * level and shares the retry path. Back marks the game as over and leaves at the end of the frame.
 */
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.MoveBlock.Extras;

/// <summary>The answers to the Continue, Retry and Back buttons of a win panel of the game's own.</summary>
public sealed class MoveBlockWinPanel : Component
{
    public bool isShowed { get; private set; }

    private static MoveBlockGameData Data => MoveBlockGameData.getInstance();

    public void OnContinueEventHandler()
    {
        if (isShowed)
        {
            // Comes first, since init builds the level that the game manager names.
            Game.SetNextLevel();
            OnRetryEventHandler();
        }
    }

    public void OnRetryEventHandler()
    {
        isShowed = true;
        Data.main?.init();
        Data.isLock = false;
        Object.Active = false;
    }

    public void OnBackHandler()
    {
        Data.isOver = isShowed = true;
        After(Wait.EndOfFrame, () => Data.main?.loadLevelScene());
    }

    public void showHidePanel() => isShowed = true;

    public void OnShowCompleted() => isShowed = true;

    public void OnHideCompleted()
    {
        isShowed = Object.Active = false;
        if (!Data.isWin)
        {
            return;
        }

        // After Back the menu replaces the scene, so no level is built.
        if (!Data.isOver)
        {
            Data.main?.init();
        }

        Data.main?.refreshView();
        Data.isLock = false;
    }
}
