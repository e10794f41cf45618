/*
 * Reads its starting count from profile.AllGamePlayComplete and afterwards takes over the count
 * that each AllGamePlayCompleteEvent carries, through CountedAchievement.
 */
using Tessaro.Core.Data;
using Tessaro.Meta.Achievements.Counts;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>Counts the passed levels of all games.</summary>
public sealed class AchievementAllGamePlay(AchievementInfo baseInfo, int index)
    : CountedAchievement<AllGamePlayCompleteEvent>(baseInfo, index)
{
    protected override int CountIn(AchievementProfile profile) => profile.AllGamePlayComplete;
}
