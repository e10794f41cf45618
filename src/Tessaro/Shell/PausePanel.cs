/*
 * Handles the pause popup's buttons. The ways out of the game dismiss the popup and raise an event
 * for listeners to act on, while help and theme dismiss it and open another popup after a short
 * wait. The sound and music switches keep it open and redraw their tiles through SetSoundImage,
 * which also runs each time the popup comes in.
 */
using Tessaro.Core;
using Tessaro.Core.Audio;
using Tessaro.Core.Events;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell;

/// <summary>The pause popup of every game. It asks the game to leave, and the game does the leaving.</summary>
public sealed partial class PausePanel : SkinnedUI
{
    /// <summary>
    /// This instance is raised again on every click, so a listener that changed it would affect
    /// later clicks.
    /// </summary>
    private readonly HomeClickEvent homeClickEvent = new() { isGoback = true };
    private readonly LevelSceneClickEvent levelSceneClickEvent = new() { isLevel = true };
    private Image BackgroundPopup = null!;
    private IconTile btnHelp = null!;
    private IconTile btnMusic = null!;
    private IconTile btnSound = null!;
    private IconTile btnTheme = null!;
    private IconTile btnLevel = null!;

    public void BtnResumeClick() => Dismiss();

    public void BtnCloseClick() => Dismiss();

    public void BtnHelpClick()
    {
        Dismiss();
        // The target panel is looked up at the click, and only its method runs after the wait.
        After(WaitUtils.Wait0p25Secs, Panels.HowToPlayPanel.SetTextContent);
    }

    public void BtnChageTheme()
    {
        Dismiss();
        After(WaitUtils.Wait0p3Sec, Panels.ChangeTheme.UiElement.ShowUiElement);
    }

    public void BtnSoundClick()
    {
        AudioSwitches.ToggleSound();
        SetSoundImage();
    }

    public void BtnMusicClick()
    {
        AudioSwitches.ToggleMusic();
        SetSoundImage();
    }

    public void BtnLevelSelectClick()
    {
        Dismiss();
        Sound.ChangeBackgroundMusic(SoundType.M_Home, isLoop: true);
        EventManager.Instance.Raise(levelSceneClickEvent);
    }

    public void BtnHomeClick()
    {
        // Set before the event is raised, so that listeners already see the main menu as the
        // current scene.
        Game.currentScene = SceneIndex.MainMenu;
        Dismiss();
        EventManager.Instance.Raise(homeClickEvent);
    }

    /// <summary>Shows both switches as they stand, and asks for the game's music if that is on.</summary>
    public void SetSoundImage()
    {
        btnSound.Show(AudioSwitches.SoundLook);
        btnMusic.Show(AudioSwitches.MusicLook);
        // This method serves both toggles and the opening of the popup, so each of them asks for
        // the gameplay track while music is on. With music off, only the tiles change.
        if (Profile.IsMusicOn)
        {
            Sound.ChangeBackgroundMusic(SoundType.M_Gameplay, isLoop: true);
        }
    }

    /// <summary>
    /// Covers the tiles held in fields. The home tile and the resume button got their skins in
    /// Build.
    /// </summary>
    public override void ChangeSkin()
    {
        BackgroundPopup.Sprite = Skin.BackgroundPopup;
        btnHelp.Body.Wear(ButtonEnum.Button_1);
        btnMusic.Body.Wear(ButtonEnum.Button_2);
        btnSound.Body.Wear(ButtonEnum.Button_3);
        btnTheme.Body.Wear(ButtonEnum.Button_4);
        btnLevel.Body.Wear(ButtonEnum.Button_5);
    }

    protected override void OnInAnimationStart()
    {
        Sound.PlayOneShot(SoundType.SO_Popup);
        SetSoundImage();
    }
}
