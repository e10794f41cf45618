/*
 * Gives the two switches their look and flips them in the player's profile. The looks are worked
 * out from the profile at each read, so a button must read its look again after a toggle.
 */
using Tessaro.Core.Skins;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core.Audio;

/// <summary>The sound and music buttons that the settings and the pause popup both have.</summary>
internal static class AudioSwitches
{
    private const string soundOnKey = "B_PU_P_SOn";
    private const string soundOffKey = "B_PU_P_SOff";
    private const string musicOnKey = "B_PU_P_MOn";
    private const string musicOffKey = "B_PU_P_MOff";

    public static (Sprite Icon, string Key) SoundLook =>
        Profile.IsSoundOn ? (Icons.Sound, soundOnKey) : (Icons.SoundOff, soundOffKey);

    public static (Sprite Icon, string Key) MusicLook =>
        Profile.IsMusicOn ? (Icons.Music, musicOnKey) : (Icons.MusicOff, musicOffKey);

    public static void ToggleSound()
    {
        // Played before the flip, while the old setting still holds.
        Sound.PlayOneShot(SoundType.SO_Press);
        Profile.IsSoundOn = !Profile.IsSoundOn;
    }

    public static void ToggleMusic()
    {
        Sound.PlayOneShot(SoundType.SO_Press);
        Profile.IsMusicOn = !Profile.IsMusicOn;
        // The profile only remembers the choice; this call applies it to the music.
        Sound.SetMusicOn(Profile.IsMusicOn);
    }
}
