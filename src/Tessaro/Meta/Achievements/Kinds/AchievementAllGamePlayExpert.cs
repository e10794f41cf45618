using Tessaro.Core.Data;
using Tessaro.Meta.Achievements.Counts;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>Counts the Expert thresholds that every game has reached.</summary>
public sealed class AchievementAllGamePlayExpert(AchievementInfo baseInfo, int index)
    : CountedAchievement<AllGamePlayExpertEvent>(baseInfo, index)
{
    protected override int CountIn(AchievementProfile profile) => profile.AllGamePlayExpert;
}
