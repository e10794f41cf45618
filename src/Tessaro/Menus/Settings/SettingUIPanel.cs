/*
 * Runs the settings popup, whose buttons switch sound and music, hand over to the theme picker,
 * ask for a rating or close it. Both switches end in SetSoundImage, which redraws icons and
 * captions from AudioSwitches and restarts the home music if it is on. OnStart does the same once
 * and registers OnLocalize for language changes. The carousel is listened to only between the
 * start of the in animation and the start of the out animation.
 */
using Tessaro.Core.Audio;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Review;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus.Settings;

/// <summary>The settings popup: sound, music, theme, rating and language.</summary>
public sealed partial class SettingUIPanel : SkinnedUI
{
    public void ShowUiElement()
    {
        Object.Active = true;
        UiElement.ShowUiElement();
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

    public void BtnChageTheme()
    {
        BtnClose();
        StartRoutine(IeChangeTheme());
    }

    /// <summary>The picker opens once the settings have begun to go.</summary>
    public IEnumerator<Wait> IeChangeTheme()
    {
        yield return WaitUtils.Wait0p3Sec;
        Panels.ChangeTheme.UiElement.ShowUiElement();
    }

    public void BtnRateClick()
    {
        Sound.PlayOneShot(SoundType.SO_Press);
        MobileServices.StoreReview.RequestRating();
    }

    public void BtnClose() => Dismiss();

    /// <summary>For a rating request that wants to hear the player's answer.</summary>
    public void RatingCallback(RatingAnswer action)
    {
        // Refuse switches the requests off before the button is checked, so the check sees the new
        // state. Any other answer but Rate only refreshes the button, and Rate leaves it as it is.
        if (action == RatingAnswer.Refuse)
        {
            MobileServices.StoreReview.DisableRatingRequests();
        }

        if (action != RatingAnswer.Rate)
        {
            CheckButtonRateApp();
        }
    }

    public void CheckButtonRateApp() => btnRate.Button.Interactable = MobileServices.StoreReview.CanRequestRating;

    /// <summary>Shows the two switches, and starts the music anew if it is on.</summary>
    public void SetSoundImage()
    {
        imgSound.Sprite = AudioSwitches.SoundLook.Icon;
        iconMusic.Sprite = AudioSwitches.MusicLook.Icon;
        OnLocalize();
        if (Profile.IsMusicOn)
        {
            // A tap on the sound switch gets here too, so it also requests the home music while
            // music is on.
            Sound.ChangeBackgroundMusic(SoundType.M_Home, isLoop: true);
        }
    }

    public void OnLocalize()
    {
        // The keys depend on the switch states, so the captions need this after a toggle as well
        // as after a language change.
        txtSound.Localize(AudioSwitches.SoundLook.Key);
        txtMusic.Localize(AudioSwitches.MusicLook.Key);
        LanguageFont.Apply(txtMusic, txtSound, txtRate);
    }

    public override void ChangeSkin()
    {
        BackgroundPopup.Sprite = Skin.BackgroundPopup;
        btnMusic.Wear(ButtonEnum.Button_1);
        btnSound.Wear(ButtonEnum.Button_2);
        btnTheme.Wear(ButtonEnum.Button_3);
        btnRate.Wear(ButtonEnum.Button_4);
    }

    protected override void OnStart()
    {
        currentLanguage = Profile.SetLanguage;
        SetLanguageFlat();
        SetSoundImage();
        Texts.OnLanguageChange(this, OnLocalize);
        base.OnStart();
    }

    protected override void OnInAnimationStart()
    {
        OnLocalize();
        Sound.PlayOneShot(SoundType.SO_Popup);
        // Each showing adds the handler once and OnOutAnimationStart takes it off. Without that
        // removal, the next showing would handle every scroll twice.
        carousel.Scrolled += ScrollRectCallBack;
    }

    protected override void OnOutAnimationStart() => carousel.Scrolled -= ScrollRectCallBack;
}
