namespace Tessaro.Games.RollBall.Extras;

/// <summary>Switches the game's own sound setting, and shows it in the image on its object.</summary>
public sealed class SoundButton(Sprite soundButtonEnabled, Sprite soundButtonDisabled) : Component
{
    public void ToggleSoundButton()
    {
        Prefs.soundEnabled = !Prefs.soundEnabled;
        var player = SoundManager.instance;
        if (Prefs.soundEnabled)
        {
            player?.PlaySound(player.music);
        }
        else
        {
            player?.music?.Stop();
        }

        LoadSoundButtonImage();
    }

    public void LoadSoundButtonImage() =>
        Object.Get<Image>().Sprite = Prefs.soundEnabled ? soundButtonEnabled : soundButtonDisabled;

    protected override void OnStart() => LoadSoundButtonImage();
}
