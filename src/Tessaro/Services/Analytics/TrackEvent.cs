/*
 * These names go to TrackingManager, whose simpler overloads send the same string to both
 * analytics and the social SDK. Reports group events by this exact text, so a changed value is
 * counted as a new event, apart from the earlier figures.
 */
namespace Tessaro.Services.Analytics;

/// <summary>The names of analytics events.</summary>
public static class TrackEvent
{
    public const string Used_Hint = "UsedHint";
    public const string Unlock_Game_By_Coin = "unlockGameByCoin";
    public const string Ads_Completed = "rewarded_ads_completed";
    public const string Inter_Ads_Closed = "inter_ads_closed";
    public const string Lucky_Spin = "lucky_spin";
    public const string Play_Game = "play_game";
    public const string Win_Game = "win_game";
    /// <summary>
    /// NotificationLocal sends this with the kind of the opened reminder as a number, or 0 if it
    /// carries none.
    /// </summary>
    public const string Event_Open_By_Local_Notification = "local_noti_open";
    public const string Open_Shop = "open_shop";
    public const string Open_Special = "open_special";

    // These three are sent with "_" and the setting's value appended.
    public const string INTER_ADS_INTERVAL = "inter_interval";
    public const string INTER_SHOW_START_LEVEL = "inter_start_level";
    public const string RESET_INTER_TIME_AFTER_REWARD = "reset_inter_after_reward";
}
