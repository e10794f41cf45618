/*
 * Reads its starting count from profile.LevelUp, and CountedAchievement then replaces it with the
 * count of each LevelUpEvent.
 */
using Tessaro.Core.Data;
using Tessaro.Meta.Achievements.Counts;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>Counts the player levels gained.</summary>
public sealed class AchievementLevelUp(AchievementInfo baseInfo, int index)
    : CountedAchievement<LevelUpEvent>(baseInfo, index)
{
    protected override int CountIn(AchievementProfile profile) => profile.LevelUp;
}
