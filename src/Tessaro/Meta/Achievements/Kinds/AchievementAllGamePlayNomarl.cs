using Tessaro.Core.Data;
using Tessaro.Meta.Achievements.Counts;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>Counts the Medium thresholds that every game has reached.</summary>
public sealed class AchievementAllGamePlayNomarl(AchievementInfo baseInfo, int index)
    : CountedAchievement<AllGamePlayNomalEvent>(baseInfo, index)
{
    protected override int CountIn(AchievementProfile profile) => profile.AllGamePlayNomal;
}
