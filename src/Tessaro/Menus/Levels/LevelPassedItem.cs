/*
 * Shows one level's number and state, and starts that level when tapped. The grid reuses cells, so
 * SetInfo resets the whole look, including a scale left over from a reveal. GoToGamePlay records
 * the chosen level in shared state, hides the scene's panels and lets the scene run the switch to
 * the game. Conceal and Reveal are the two halves of the entry animation.
 */
using Tessaro.Core;
using Tessaro.Core.Audio;
using Tessaro.Core.Player;
using Tessaro.Core.Skins;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus.Levels;

/// <summary>A level's cell in the grid.</summary>
public sealed partial class LevelPassedItem : Component
{
    private EnumPassed state;

    /// <summary>Counted from 1.</summary>
    public int CurrentLevel { get; private set; }

    private static LevelUIController Scene => LevelUIController.Instance;

    public void SetInfo(int level, EnumPassed enumPassed)
    {
        CurrentLevel = level;
        // The state is cast from a stored byte, which may match no member. Such a value counts as
        // locked, since the skin tables below are looked up by state.
        state = Enum.IsDefined(enumPassed) ? enumPassed : EnumPassed.Locked;
        changeImageButton.Object.Name = $"Level{level}";
        TextMesh.Text = $"{level}";
        icNew.Active = state == EnumPassed.UnLocked;
        disableButton.Active = state == EnumPassed.Locked;
        ChangeSkin();

        // The cell may have left the view in the middle of a reveal.
        ScaleParts(1);
    }

    public void ChangeSkin()
    {
        changeImageButton.Wear([Skin.LevelUnLock[state], Skin.LevelUnLockPressed[state]]);
        TextMesh.Color = state == EnumPassed.Locked ? Skin.Colors.Muted : Skin.ColorUI[ColorMain.Color_Text_Level_Item_Passed];
    }

    public void GoToGamePlay()
    {
        // IsLevelStarted belongs to the scene, so a tap on one cell also shuts out the others.
        // LevelPassedUI clears it when its in or out animation starts.
        if (Scene.IsLevelStarted)
        {
            return;
        }

        Scene.IsLevelStarted = true;
        icNew.Active = false;
        Sound.PlayOneShot(SoundType.SO_Press);
        Scene.Locked.Active = true;
        Game.currentLevel = CurrentLevel;
        // Uses the game and difficulty chosen earlier, and has to be set before the switch,
        // because the game scene replaces this one.
        Profile.LevelPassedByGame = Profile.GetLevelPassedByDifficultyId(Game.currentGameId, Game.currentDifficulty);
        Scene.HideAll();

        // On the scene, because a cell's routines end when the grid coasts on and takes it out of view.
        Scene.StartRoutine(IeGotoGamePlay(Game.CurrentGame.SceneIndex));
    }

    /// <summary>
    /// Shrinks the parts before switching the cell off, so that Reveal can grow them from zero.
    /// </summary>
    internal void Conceal()
    {
        ScaleParts(0);
        Object.Active = false;
    }

    internal void Reveal(float seconds)
    {
        // Comes first, so that the cell is active when its tweens start.
        Object.Active = true;
        Background.Object.ScaleTo(1, seconds).Eased(Ease.OutSine);
        TextMesh.Object.ScaleTo(1, seconds);
    }

    private static IEnumerator<Wait> IeGotoGamePlay(int sceneIndex)
    {
        // Leaves the panels time to go before the scene changes.
        yield return Wait.Seconds(ListViewAnimations.SlideSeconds);
        yield return SceneChange.Switch(SceneIndex.LevelScene, sceneIndex);
        Scene.Locked.Active = false;
    }

    private void ScaleParts(float scale)
    {
        // Kills the running tweens too, because a reveal still under way would overwrite this
        // scale on its next step.
        Background.Object.Scaled(scale).KillTweens();
        TextMesh.Object.Scaled(scale).KillTweens();
    }
}
