using Tessaro.Framework;

namespace Tessaro.Core.Data;

/// <summary>The authored row of a kind of achievement.</summary>
/// <param name="Name">A text key.</param>
/// <param name="Description">The key of a text whose {0} takes the current tier's threshold.</param>
/// <param name="Type">0 for tiers that are claimed once, 1 for a row that starts again after each claim.</param>
/// <param name="CountStar">The number of tiers.</param>
/// <param name="Rewards">Each tier's threshold and coins.</param>
public sealed record AchievementInfo(
    int Id,
    string Name,
    string Description,
    int Type,
    AchievementType achievementType,
    int CountStar,
    IReadOnlyList<PairIntLong> Rewards)
{
    public bool IsRepeatable => Type == 1;
}
