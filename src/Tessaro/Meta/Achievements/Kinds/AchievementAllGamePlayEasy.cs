using Tessaro.Core.Data;
using Tessaro.Meta.Achievements.Counts;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>Counts the Easy thresholds that every game has reached.</summary>
public sealed class AchievementAllGamePlayEasy(AchievementInfo baseInfo, int index)
    : CountedAchievement<AllGamePlayEasyEvent>(baseInfo, index)
{
    protected override int CountIn(AchievementProfile profile) => profile.AllGamePlayEasy;
}
