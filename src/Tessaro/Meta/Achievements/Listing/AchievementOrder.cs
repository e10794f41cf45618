using Tessaro.Core.Data;

namespace Tessaro.Meta.Achievements.Listing;

/// <summary>The screen's rows: those with something to claim, then those under way, then the finished.</summary>
/// <param name="AllTiers">The tiers of the rows that can be finished for good.</param>
internal sealed record AchievementOrder(IReadOnlyList<AchievementBaseInfo> Rows, int ClaimedTiers, int AllTiers)
{
    /// <summary>Takes every listed achievement's count anew.</summary>
    public static AchievementOrder Of(AchievementProfile profile)
    {
        List<AchievementBaseInfo> claimable = [], underWay = [], finished = [];
        var (claimed, all) = (0, 0);
        foreach (var achievement in profile.AchievementBaseInfoList.Where(IsListed))
        {
            achievement.GetTotalByAchievementType(profile);
            var row = achievement.BaseInfo;
            var tiers = new AchievementTiers(profile, achievement);
            var group = tiers.Status switch
            {
                EnumClaim.Claim => claimable,
                EnumClaim.Close => row.achievementType == AchievementType.FinishAllMode && !tiers.IsReached ? underWay : finished,
                _ => tiers.IsReached && !row.IsRepeatable ? claimable : underWay,
            };
            group.Add(achievement);
            if (row.achievementType is not (AchievementType.Special or AchievementType.Reset))
            {
                claimed += tiers.ClaimedCount;
                all += tiers.Count;
            }
        }

        claimable.Reverse();
        return new AchievementOrder([.. claimable, .. underWay, .. finished], claimed, all);
    }

    private static bool IsListed(AchievementBaseInfo achievement) =>
        achievement.BaseInfo.achievementType != AchievementType.Share;
}
