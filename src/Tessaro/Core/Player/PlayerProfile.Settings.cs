using Tessaro.Platform.Localization;
using Tessaro.Platform.Storage;
using static Tessaro.Core.Player.PlayerPrefParams;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core.Player;

// The player's switches, language and skin.
public sealed partial class PlayerProfile
{
    private GuardedInt setLanguage;

    /// <summary>Switches the effects at once.</summary>
    public bool IsSoundOn
    {
        get;
        set
        {
            field = value;
            Sound.SetSoundOn(value);
            Prefs.SetInt(IS_SOUND_ON, value ? 1 : 0);
        }
    } = Prefs.GetInt(IS_SOUND_ON, 1) == 1;

    /// <summary>Only the setting: the caller switches the music.</summary>
    public bool IsMusicOn
    {
        get;
        set
        {
            field = value;
            musicVolume = value ? 1 : 0;
            Prefs.SetInt(IS_MUSIC_ON, musicVolume);
        }
    } = Prefs.GetInt(IS_MUSIC_ON, 1) == 1;

    /// <summary>The volume that the music starts a run with: 1 or 0, as its switch was left.</summary>
    public int musicVolume { get; set; } = Prefs.GetInt(IS_MUSIC_ON, 1);

    /// <summary>A position in <see cref="Texts.SupportedLanguages"/>. The caller selects that language.</summary>
    public GuardedInt SetLanguage
    {
        get => setLanguage;
        set => GuardedPrefs.SetInt(IS_SET_LANGUAGE_DEFAULT, setLanguage = value);
    }

    /// <summary>0 for the dark skin, 1 for the light. The caller makes that skin the active one.</summary>
    public int SetSkin { get; set => Prefs.SetInt(IS_SET_SKIN_DEFAULT, field = value); } =
        InListOrFirst(Prefs.GetInt(IS_SET_SKIN_DEFAULT), Game.SkinData.SkinInfos.Count);

    private static int InListOrFirst(int position, int count) => position >= 0 && position < count ? position : 0;

    /// <summary>Only the first run writes the language, from the system's; after that the stored choice is only read.</summary>
    private void InitLanguage()
    {
        if (GuardedPrefs.HasKey(IS_SET_LANGUAGE_DEFAULT))
        {
            setLanguage = GuardedPrefs.GetInt(IS_SET_LANGUAGE_DEFAULT);
        }
        else
        {
            SetLanguage = InListOrFirst((int)Texts.SystemLanguage, Texts.SupportedLanguages.Count);
        }

        Texts.SelectedLanguage = Texts.SupportedLanguages[InListOrFirst(SetLanguage, Texts.SupportedLanguages.Count)];
    }
}
