using Tessaro.Core.Data;
using Tessaro.Core.Player;
using Tessaro.Framework;
using Tessaro.Meta.Achievements.Kinds;
using Tessaro.Platform.Storage;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta.Achievements;

/// <summary>The achievements' counters and tiers, the progress that a win brings, and the free spin's cool-down.</summary>
public sealed partial class AchievementProfile
{
    private readonly PlayerProfile baseProfile;
    private readonly AchievementNotiEvent achievementNotiEvent = new();

    public AchievementProfile(PlayerProfile playerProfile)
    {
        baseProfile = playerProfile;
        InitAchievement();
        InitDataAchievement();
        ReopenRepeatable();
        spinCountDownProcess.TimeUpdateCallback += SpinCoolDownTimeUpdated;
        spinCountDownProcess.TerminateCallback += SpinCoolDownTimeFinished;
        InitLuckySpinCoolDownTime();
    }

    /// <summary>One instance for each kind in their order, or one for each game where the kind counts a game.</summary>
    public IReadOnlyList<AchievementBaseInfo> AchievementBaseInfoList { get; private set; } = [];

    /// <summary>The index of each instance in which the screen has found something to claim. It is not stored.</summary>
    public List<int> AchievementBaseNotification { get; } = [];

    /// <summary>Setting it raises an <see cref="AchievementNotiEvent"/>.</summary>
    public int CountAchievement { get; set => achievementNotiEvent.Announce(field = value); }

    private static IReadOnlyList<GameItemInfo> Catalogue => Game.GameItemInfoData.GameItemInfos;

    /// <summary>The current tier: the highest claimable one, else the one after the highest claimed, else the first.</summary>
    public static int getIndex(byte[] arr)
    {
        var highest = arr.LastIndexOfAny((byte)EnumClaim.Claim, (byte)EnumClaim.Close);
        return highest < 0 ? 0 : arr[highest] == (byte)EnumClaim.Claim ? highest : Math.Min(highest + 1, arr.Length - 1);
    }

    /// <summary>Replaces every instance, opens the games that the player's level allows, and marks the tiers reached.</summary>
    public void InitDataAchievement()
    {
        AchievementBaseInfoList = AchievementKinds.CreateAll(Game.AchievementInfoData, Catalogue);
        UnlockGamesAtStart();
        foreach (var achievement in AchievementBaseInfoList)
        {
            RefreshTier(achievement);
        }
    }

    /// <summary>A copy of the <see cref="EnumClaim"/> of each tier. Kinds that count no game ignore the id.</summary>
    public byte[] GetStatusRewardAchievement(AchievementType achievementType, int gameId) =>
        GuardedPrefs.GetBytes(AchievementKeys.Statuses(achievementType, gameId));

    public void SetStatusRewardAchievement(AchievementType achievementType, byte[] arrStatus, int gameId) =>
        GuardedPrefs.SetBytes(AchievementKeys.Statuses(achievementType, gameId), arrStatus);

    /// <summary>The threshold and coins of each of a kind's tiers.</summary>
    public IReadOnlyList<PairIntLong> GetReward(AchievementType type) => Game.AchievementInfoData.RowOf(type).Rewards;

    /// <summary>The repeatable row is closed while its coins fly, and stays so if the run ends before they land.</summary>
    private void ReopenRepeatable()
    {
        var tiers = new AchievementTiers(this, AchievementBaseInfoList.First(each => each.BaseInfo.IsRepeatable));
        if (tiers.Status == EnumClaim.Close)
        {
            tiers.StartOver(EnumClaim.None);
        }
    }

    private void RefreshTier(AchievementBaseInfo achievement)
    {
        var row = achievement.BaseInfo;
        var statuses = StoredStates.Lengthen(AchievementKeys.Statuses(row.achievementType, achievement.GameId), row.CountStar);
        var tier = getIndex(statuses);
        achievement.GetTotalByAchievementType(this);
        if (statuses[tier] == (byte)EnumClaim.None && achievement.CurrentValue >= row.Rewards.ElementAtOrDefault(tier)?.Key)
        {
            statuses[tier] = (byte)EnumClaim.Claim;
            SetStatusRewardAchievement(row.achievementType, statuses, achievement.GameId);
        }
    }
}
