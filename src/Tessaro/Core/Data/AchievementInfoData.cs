/*
 * Finds an achievement's row by using its kind as an index, which works only while the table holds
 * one row per kind in the order of the enumeration's values. Check settles that first, then goes
 * through the rows and, within each, its tiers. The first broken rule throws, so one fault is
 * reported at a time.
 */
namespace Tessaro.Core.Data;

/// <summary>The achievement rows, each at the position of its kind.</summary>
public sealed record AchievementInfoData(IReadOnlyList<AchievementInfo> achievementInfos) : IDataAsset
{
    public AchievementInfo RowOf(AchievementType kind) => achievementInfos[(int)kind];

    public void Check(DataCheck check)
    {
        check.RowPerValue(achievementInfos, nameof(achievementInfos), info => info.achievementType, "achievementType");
        check.Rows(achievementInfos, nameof(achievementInfos), (info, row, _) =>
        {
            // Claiming a repeatable row resets the count of wins, whatever the row counts.
            var type = info.achievementType == AchievementType.Special ? 1 : 0;
            check.That(info.Type == type, $"{row}.Type", $"must be {type}");
            check.Text(info.Name, $"{row}.Name");
            check.Text(info.Description, $"{row}.Description");
            check.Positive(info.CountStar, $"{row}.CountStar");
            // Rewards may hold more tiers than CountStar, and the checks below cover the extra
            // ones too.
            check.That(info.Rewards.Count >= info.CountStar, $"{row}.Rewards", $"must have {info.CountStar} tiers");
            check.Rows(info.Rewards, $"{row}.Rewards", (reward, tier, position) =>
            {
                // Thresholds start at 1 or more and rise strictly: after a tier of 5, the next
                // needs at least 6.
                var least = position == 0 ? 1 : info.Rewards[position - 1].Key + 1;
                check.That(reward.Key >= least, $"{tier}.Key", $"must be at least {least}, above the tier before");
                check.NotNegative(reward.Value, $"{tier}.Value");
                check.That(
                    !CountsItsOwnTiers(info.achievementType) || reward.Key == position + 1,
                    $"{tier}.Key",
                    $"must be {position + 1}, as it is both a number of levels and a number of tiers");
            });
        });
    }

    /// <summary>
    /// Spans values 11 to 15, whose thresholds must run 1, 2, 3 without a gap.
    /// </summary>
    private static bool CountsItsOwnTiers(AchievementType kind) =>
        kind is >= AchievementType.AllGamePlayEasy and <= AchievementType.AllGamePlayExpert;
}
