using Tessaro.Core.Data;
using Tessaro.Meta.Achievements.Counts;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>Counts the wins since this achievement was last claimed.</summary>
public sealed class AchievementSpecial(AchievementInfo baseInfo, int index)
    : CountedAchievement<SpecialEvent>(baseInfo, index)
{
    protected override int CountIn(AchievementProfile profile) => profile.TotalSpecial;
}
