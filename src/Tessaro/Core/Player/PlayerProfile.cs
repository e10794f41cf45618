using Tessaro.Framework;
using Tessaro.Meta.Achievements;
using Tessaro.Meta.Offers;
using Tessaro.Platform.Storage;
using Tessaro.Services;
using static Tessaro.Core.Player.PlayerPrefParams;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core.Player;

/// <summary>
/// All that is kept of the player. It is read once, as the run starts, and every setter writes its store at once.
/// Times are seconds since <see cref="TimeUtils.Jan1st2015"/>.
/// </summary>
public sealed partial class PlayerProfile
{
    public PlayerProfile()
    {
        InitLanguage();
        GetAllTotalLevel();
        InitDailyGiftInfo();
        InitStatusReward();
        AchievementProfile = new AchievementProfile(this);
        SpecialOfferProfile = new SpecialOfferProfile();
        Game.SpriteCollection = Game.SkinData.SkinInfos[SetSkin].Skin;
    }

    public AchievementProfile AchievementProfile { get; }

    public SpecialOfferProfile SpecialOfferProfile { get; }

    /// <summary>The main menu has had its one chance in this run to report a missing connection.</summary>
    public bool IsShowPopupInternet { get; set; }

    /// <summary>When the last save was, on the trusted clock. Setting it stores the present time instead.</summary>
    public float TimeQuitApp
    {
        get => Prefs.GetFloat(QUIT_APP_TIME);
        set => SaveTimeQuitApp();
    }

    /// <summary>Each reading sets it to the present time on the trusted clock.</summary>
    public float TimeOpenApp { get => field = TimeUtils.TrustedNow; set; }

    public static string GetPlayerPrefKey(params ReadOnlySpan<string> parts) => string.Concat(parts);

    /// <summary>Returns once everything is on the disk. Pending coins are not part of it: commit them first.</summary>
    public void SaveAll()
    {
        SaveTimeQuitApp();
        NotificationLocal.SetNotificationApplicationQuit();
        Prefs.Save();
        GuardedPrefs.Save();
    }

    public void SaveTimeQuitApp()
    {
        SpecialOfferProfile.QuitApp();
        Prefs.SetFloat(QUIT_APP_TIME, TimeUtils.TrustedNow);
    }
}
