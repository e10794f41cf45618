/*
 * Reads its starting count from profile.WatchVideo, and CountedAchievement then replaces it with
 * the count of each WatchEvent.
 */
using Tessaro.Core.Data;
using Tessaro.Meta.Achievements.Counts;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>Counts the rewarded videos that paid.</summary>
public sealed class AchievementWatch(AchievementInfo baseInfo, int index)
    : CountedAchievement<WatchEvent>(baseInfo, index)
{
    protected override int CountIn(AchievementProfile profile) => profile.WatchVideo;
}
