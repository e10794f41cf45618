using Tessaro.Core.Player;
using Tessaro.Core.Ui;
using Tessaro.Shell.Win;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core;

// What the games ask of the panels: the bars, the step from a win to its popup, and a way out.
public sealed partial class GameUIManager
{
    private const float WideningSeconds = 0.5f;

    /// <summary>
    /// Records the win, moves the current level on, even past the last, and blocks all input until the win popup is up.
    /// Does nothing unless a difficulty's level states are loaded.
    /// </summary>
    /// <param name="cam">The game's camera. It is the target of the tween that widens it as the popup opens.</param>
    /// <param name="widening">What is added to the camera's size.</param>
    public void GameWin(Camera cam, float widening = 2)
    {
        if (Profile.LevelPassedByGame is not { } states)
        {
            return;
        }

        Pass(states, Game.currentLevel);
        Profile.SetLevelPassedByDifficultyId(Game.currentGameId, Game.currentDifficulty, states);
        Game.SetNextLevel();
        BlockForWin();
        Sound.StopMusic();
        StartRoutine(OpenWinPanel(cam, widening));
    }

    /// <summary>Stops all input, and closes what the player opened while the win was on its way.</summary>
    public void BlockForWin()
    {
        BackgroundLocked.Active = true;
        CloseSidePopups();
    }

    public void SetCameraZoom(float value, Camera cam) => cam.OrthographicSize = value;

    /// <summary>Opens the win popup in the next frame, without recording a win.</summary>
    public void ShowWinPanel(SceneObject parent) => ShowWinPanelAfter(Wait.NextFrame, parent);

    public void ShowWinPanel() => ShowWinPanelAfter(WaitUtils.Wait0p25Secs, Object);

    public void HideBars()
    {
        TopBarInGame.UiElement.Hide(instant: false);
        BottomInGame.UiElement.Hide(instant: false);
    }

    /// <summary>Replaces every loaded scene with the main menu.</summary>
    public void GoToMainMenu()
    {
        HideBars();

        // Left at a game's index, it would bring that game's bars up again over the menu.
        Game.currentScene = SceneIndex.MainMenu;
        After(WaitUtils.Wait0p03Sec, () => SceneLoader.LoadAlone(SceneIndex.MainMenu));
    }

    private static void Pass(byte[] states, int level)
    {
        states[level - 1] = (byte)EnumPassed.Passed;
        if (level < states.Length && states[level] == (byte)EnumPassed.Locked)
        {
            states[level] = (byte)EnumPassed.UnLocked;
        }
    }

    /// <summary>A popup that may still owe the player coins stays.</summary>
    private void CloseSidePopups()
    {
        foreach (var popup in (BaseUI[])[PausePanel, HowToPlayPanel, ChangeTheme, FreeGiftPanel, ShopUIPanel, AchievementUI])
        {
            popup.UiElement.Hide(instant: false);
        }
    }

    private IEnumerator<Wait> OpenWinPanel(Camera cam, float widening)
    {
        yield return Wait.EndOfFrame;
        yield return WaitUtils.Wait1p4Sec;

        // The pause popup's help and theme open after a delay, which may have outlasted the block.
        CloseSidePopups();
        WinPanelUI.ShowWinPanelUI();
        if (widening != 0)
        {
            var size = cam.OrthographicSize;
            Tweens.Value(cam, size, size + widening, WideningSeconds, value => SetCameraZoom(value, cam));
        }
    }

    private void ShowWinPanelAfter(Wait wait, SceneObject parent)
    {
        WinPanelUI ??= WinPanelUI.Build(parent);
        After(wait, WinPanelUI.ShowWinPanelUI);
    }

    private void ShowBars()
    {
        TopBarInGame.UiElement.ShowUiElement();
        BottomInGame.UiElement.ShowUiElement();
        TopBarInGame.MoveOut();
        TopBarInGame.InitPos();
        BottomInGame.ShowAds();
        TopBarInGame.SetLevelText();
    }
}
