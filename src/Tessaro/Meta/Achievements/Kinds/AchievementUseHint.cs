/*
 * Reads its starting count from profile.UseHint, and CountedAchievement then replaces it with the
 * count of each UseHintEvent.
 */
using Tessaro.Core.Data;
using Tessaro.Meta.Achievements.Counts;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>Counts the hints that were paid for.</summary>
public sealed class AchievementUseHint(AchievementInfo baseInfo, int index)
    : CountedAchievement<UseHintEvent>(baseInfo, index)
{
    protected override int CountIn(AchievementProfile profile) => profile.UseHint;
}
