/*
 * Reads its starting count from profile.TotalShare, and CountedAchievement then replaces it with
 * the count of each ShareEvent.
 */
using Tessaro.Core.Data;
using Tessaro.Meta.Achievements.Counts;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>Counts the wins that were shared.</summary>
public sealed class AchievementShare(AchievementInfo baseInfo, int index)
    : CountedAchievement<ShareEvent>(baseInfo, index)
{
    protected override int CountIn(AchievementProfile profile) => profile.TotalShare;
}
