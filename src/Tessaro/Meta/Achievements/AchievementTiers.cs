namespace Tessaro.Meta.Achievements;

/// <summary>An achievement's tier statuses as they were stored when this was made. Every change is stored at once.</summary>
internal sealed class AchievementTiers(AchievementProfile profile, AchievementBaseInfo achievement)
{
    private readonly byte[] statuses =
        profile.GetStatusRewardAchievement(achievement.BaseInfo.achievementType, achievement.GameId);

    /// <summary>A stored array may be longer than its row has become.</summary>
    public int Count => achievement.BaseInfo.CountStar;

    public int ClaimedCount => statuses.AsSpan(0, Count).Count((byte)EnumClaim.Close);

    public int Current => Math.Min(AchievementProfile.getIndex(statuses), Count - 1);

    public int Threshold => achievement.BaseInfo.Rewards[Current].Key;

    public int Coins => CoinsOf(Current);

    public EnumClaim Status => (EnumClaim)statuses[Current];

    public bool IsReached => achievement.CurrentValue >= Threshold;

    public bool CanClaim => IsDue(Current);

    public void Mark(EnumClaim status)
    {
        statuses[Current] = (byte)status;
        Store();
    }

    /// <summary>Claims every tier that is due, and returns their coins. A repeatable row that paid starts again.</summary>
    public int ClaimAll()
    {
        var due = Enumerable.Range(0, Count).Where(IsDue).ToList();
        due.ForEach(tier => statuses[tier] = (byte)EnumClaim.Close);
        Store();
        if (due.Count > 0 && achievement.BaseInfo.IsRepeatable)
        {
            StartOver(EnumClaim.None);
        }

        return due.Sum(CoinsOf);
    }

    /// <summary>For the repeatable row: empties its count, and gives every tier one status.</summary>
    public void StartOver(EnumClaim status)
    {
        profile.TotalSpecial = achievement.CurrentValue = 0;
        Array.Fill(statuses, (byte)status);
        Store();
    }

    private int CoinsOf(int tier) => (int)achievement.BaseInfo.Rewards[tier].Value;

    private bool IsDue(int tier) => (EnumClaim)statuses[tier] switch
    {
        EnumClaim.None => achievement.CurrentValue >= achievement.BaseInfo.Rewards[tier].Key,
        var status => status == EnumClaim.Claim,
    };

    private void Store() =>
        profile.SetStatusRewardAchievement(achievement.BaseInfo.achievementType, statuses, achievement.GameId);
}
