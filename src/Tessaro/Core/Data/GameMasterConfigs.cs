namespace Tessaro.Core.Data;

/// <summary>The tuning values that the whole game shares. Its strings are text keys.</summary>
/// <param name="howToPlayContentDict">The lines of each game's rules, in the order shown.</param>
/// <param name="NotificationData">The text of each reminder.</param>
/// <param name="MoveEffectTime">Seconds that a reward effect flies.</param>
/// <param name="LuckySpinFreeTimeAffer">Seconds from one free spin to the next.</param>
/// <param name="MaxTimePlay">Minutes after which play time is no longer counted.</param>
/// <param name="specialOfferTimeDuration">Days that a special offer lasts.</param>
/// <param name="specialOfferDelayTime">Days between two offers.</param>
/// <param name="specialOfferLevelPassMaximun">Wins before the first offer.</param>
/// <param name="CameSize">The orthographic camera size for which the effects are drawn.</param>
public sealed record GameMasterConfigs(
    IReadOnlyDictionary<EnumGamePlay, IReadOnlyList<string>> howToPlayContentDict,
    IReadOnlyDictionary<NotificationEnum, string> NotificationData,
    float MoveEffectTime = 0,
    float LuckySpinFreeTimeAffer = 1800,
    int MaxTimePlay = 480,
    int specialOfferTimeDuration = 0,
    int specialOfferDelayTime = 0,
    int specialOfferLevelPassMaximun = 0,
    int hintCoin = 25,
    int coinVideoReward = 25,
    string AchievementLine = "T_A_Lines_Des",
    string AchievementShikaku = "T_A_Shikaku_Des",
    string AchievementBlock = "T_A_Blocks_Des",
    string AchievementMove = "T_A_Move_Des",
    string AchievementRollTheBall = "T_A_Roll_Des",
    string AchievementPipes = "T_A_Pipes_Des",
    string AchievementTangram = "T_A_Tangram_Des",
    float CameSize = 5) : IDataAsset
{
    /// <summary>The ends of these periods are saved, so one that is absurdly long would outlast its correction.</summary>
    private const int MostDays = 365;

    public void Check(DataCheck check)
    {
        check.NotNegative(MoveEffectTime, nameof(MoveEffectTime));
        check.Between(LuckySpinFreeTimeAffer, 0, MostDays * TimeSpan.SecondsPerDay, nameof(LuckySpinFreeTimeAffer));
        check.Between(specialOfferTimeDuration, 1, MostDays, nameof(specialOfferTimeDuration));
        check.Between(specialOfferDelayTime, 0, MostDays, nameof(specialOfferDelayTime));
        check.NotNegative(hintCoin, nameof(hintCoin));
        check.NotNegative(coinVideoReward, nameof(coinVideoReward));
        check.Positive(CameSize, nameof(CameSize));
        foreach (var game in Enum.GetValues<EnumGamePlay>())
        {
            var rules = howToPlayContentDict.GetValueOrDefault(game);
            check.That(rules is [_, ..] && rules.All(key => key is not null), nameof(howToPlayContentDict), $"lacks {game}");
        }

        foreach (var kind in Enum.GetValues<NotificationEnum>())
        {
            check.That(NotificationData.GetValueOrDefault(kind) is not null, nameof(NotificationData), $"lacks {kind}");
        }
    }
}
