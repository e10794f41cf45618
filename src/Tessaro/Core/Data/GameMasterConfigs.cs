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
    float MoveEffectTime,
    float LuckySpinFreeTimeAffer,
    int MaxTimePlay,
    int specialOfferTimeDuration,
    int specialOfferDelayTime,
    int specialOfferLevelPassMaximun,
    int hintCoin,
    int coinVideoReward,
    string AchievementLine,
    string AchievementShikaku,
    string AchievementBlock,
    string AchievementMove,
    string AchievementRollTheBall,
    string AchievementPipes,
    string AchievementTangram,
    float CameSize) : IDataAsset
{
    /// <summary>The ends of these periods are saved, so one that is absurdly long would outlast its correction.</summary>
    private const int MostDays = 365;

    public void Check(DataCheck check)
    {
        check.NotNegative(MoveEffectTime, nameof(MoveEffectTime));
        check.Between(LuckySpinFreeTimeAffer, 0, MostDays * TimeSpan.SecondsPerDay, nameof(LuckySpinFreeTimeAffer));
        check.Between(specialOfferTimeDuration, 1, MostDays, nameof(specialOfferTimeDuration));
        check.Between(specialOfferDelayTime, 0, MostDays, nameof(specialOfferDelayTime));
        check.Positive(MaxTimePlay, nameof(MaxTimePlay));
        check.NotNegative(specialOfferLevelPassMaximun, nameof(specialOfferLevelPassMaximun));
        check.NotNegative(hintCoin, nameof(hintCoin));
        check.NotNegative(coinVideoReward, nameof(coinVideoReward));
        check.Positive(CameSize, nameof(CameSize));
        foreach (var game in Enum.GetValues<EnumGamePlay>())
        {
            var rules = howToPlayContentDict.GetValueOrDefault(game);
            check.That(rules is [_, ..], nameof(howToPlayContentDict), $"lacks {game}");
            foreach (var (line, key) in rules!.Index())
            {
                check.Text(key, $"{nameof(howToPlayContentDict)}.{game}[{line}]");
            }
        }

        foreach (var kind in Enum.GetValues<NotificationEnum>())
        {
            var key = NotificationData.GetValueOrDefault(kind);
            check.That(key is not null, nameof(NotificationData), $"lacks {kind}");
            check.Text(key!, $"{nameof(NotificationData)}.{kind}");
        }

        foreach (var (key, field) in AchievementKeys())
        {
            check.Text(key, field);
        }
    }

    private IEnumerable<(string Key, string Field)> AchievementKeys() =>
    [
        (AchievementLine, nameof(AchievementLine)), (AchievementShikaku, nameof(AchievementShikaku)),
        (AchievementBlock, nameof(AchievementBlock)), (AchievementMove, nameof(AchievementMove)),
        (AchievementRollTheBall, nameof(AchievementRollTheBall)), (AchievementPipes, nameof(AchievementPipes)),
        (AchievementTangram, nameof(AchievementTangram)),
    ];
}
