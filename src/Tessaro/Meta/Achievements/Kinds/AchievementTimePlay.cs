/*
 * Reads its starting count from profile.TotalTimePlay, and CountedAchievement then replaces it
 * with the count of each TimePlayEvent.
 */
using Tessaro.Core.Data;
using Tessaro.Meta.Achievements.Counts;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>Counts the minutes played.</summary>
public sealed class AchievementTimePlay(AchievementInfo baseInfo, int index)
    : CountedAchievement<TimePlayEvent>(baseInfo, index)
{
    protected override int CountIn(AchievementProfile profile) => profile.TotalTimePlay;
}
