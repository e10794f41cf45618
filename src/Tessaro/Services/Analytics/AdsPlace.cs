namespace Tessaro.Services.Analytics;

/// <summary>The values of <see cref="TrackingParameter.Ads_Place"/>: where a rewarded video was asked for.</summary>
public static class AdsPlace
{
    public const string In_Battle = "in_battle";
    public const string Popup_Win = "popup_win";
    public const string Daily_Reward = "daily_reward";
    public const string LuckySpin = "lucky_spin";
    public const string Shop = "shop";
}
