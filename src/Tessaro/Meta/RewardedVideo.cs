using Tessaro.Services.Ads;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta;

/// <summary>A video that pays, as the panels ask for it. A preview in an authoring tool is paid without watching.</summary>
internal static class RewardedVideo
{
    public static bool IsWaived => Run.Current.Options.IsEditor;

    public static bool IsLoaded => AdManager.Instance?.IsRewardedVideoLoaded() == true;

    public static bool IsReady => IsWaived || IsLoaded;

    public static bool IsReadyOnline => IsWaived || (IsLoaded && Game.CheckInternetConnection());

    public static void Show(Action onReward, Action onSkip)
    {
        if (IsWaived)
        {
            onReward();
        }
        else if (AdManager.Instance is { } ads)
        {
            ads.ShowRewardedVideo(onReward, onSkip);
        }
        else
        {
            onSkip();
        }
    }

    /// <param name="place">One of the <see cref="AdsPlace"/> names.</param>
    public static void ReportCompleted(string place) =>
        TrackingManager.TrackEvent(TrackEvent.Ads_Completed, TrackingParameter.Ads_Place, place);
}
