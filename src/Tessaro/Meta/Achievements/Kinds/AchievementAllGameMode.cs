/*
 * Reads its starting count from profile.AllGameModeComplete and afterwards takes over the count
 * that each AllGameModeCompleteEvent carries, through CountedAchievement.
 */
using Tessaro.Core.Data;
using Tessaro.Meta.Achievements.Counts;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>Counts the completed difficulties of all games.</summary>
public sealed class AchievementAllGameMode(AchievementInfo baseInfo, int index)
    : CountedAchievement<AllGameModeCompleteEvent>(baseInfo, index)
{
    protected override int CountIn(AchievementProfile profile) => profile.AllGameModeComplete;
}
