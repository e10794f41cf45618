using Tessaro.Core.Data;
using Tessaro.Meta.Achievements.Counts;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>Counts the Advanced thresholds that every game has reached.</summary>
public sealed class AchievementAllGamePlayAdvanced(AchievementInfo baseInfo, int index)
    : CountedAchievement<AllGamePlayAdvancedEvent>(baseInfo, index)
{
    protected override int CountIn(AchievementProfile profile) => profile.AllGamePlayAdvanced;
}
