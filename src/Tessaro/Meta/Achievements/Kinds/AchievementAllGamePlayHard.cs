using Tessaro.Core.Data;
using Tessaro.Meta.Achievements.Counts;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>Counts the Hard thresholds that every game has reached.</summary>
public sealed class AchievementAllGamePlayHard(AchievementInfo baseInfo, int index)
    : CountedAchievement<AllGamePlayHardEvent>(baseInfo, index)
{
    protected override int CountIn(AchievementProfile profile) => profile.AllGamePlayHard;
}
