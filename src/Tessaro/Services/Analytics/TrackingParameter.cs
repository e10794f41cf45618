/*
 * Each name is paired with a value in a TrackingManager.TrackEvent call; the bottom bar, for
 * example, sends Game_Name and Game_Level together when a hint is asked for.
 */
namespace Tessaro.Services.Analytics;

/// <summary>The names of analytics events' parameters.</summary>
public static class TrackingParameter
{
    public const string Ads_Place = "ads_place";
    public const string Game_Name = "game";
    public const string Game_Level = "game_level";
    public const string Game_Difficult = "game_difficult";
    public const string Spin_Method = "spin_method";
    public const string Notification_Id = "noti_id";
    public const string CompleteTime = "completed_time";
    public const string CompleteMove = "completed_move_count";
}
