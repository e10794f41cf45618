using Tessaro.Core.Data;
using Tessaro.Framework;

namespace Tessaro.Meta.Achievements;

/// <summary>One row of the achievement screen: an authored row, the game that it counts if any, and its count.</summary>
public abstract class AchievementBaseInfo(AchievementInfo baseInfo, int index, GameItemInfo? info)
{
    public const int NoGame = -1;

    public AchievementInfo BaseInfo { get; } = baseInfo;

    /// <summary>Set only for the kinds that count one game.</summary>
    public GameItemInfo? GameItemInfo { get; } = info;

    /// <summary>The id under which the tier statuses are stored.</summary>
    public int GameId => GameItemInfo?.Id ?? NoGame;

    /// <summary>The position in <see cref="AchievementProfile.AchievementBaseInfoList"/>.</summary>
    public int Index { get; } = index;

    /// <summary>The count as it was last taken.</summary>
    public int CurrentValue { get; set; }

    /// <summary>Takes the count from the kind's event, and calls back.</summary>
    public abstract void UpdateAchievement(GameEvent eventData);

    /// <summary>Follows the kind's event from now on. A later callback replaces an earlier one.</summary>
    public abstract void AddUpdateAchievementListener(Action updateCallback);

    public abstract void RemoveAddUpdateAchievementListener();

    /// <summary>Takes the count from the profile.</summary>
    public abstract void GetTotalByAchievementType(AchievementProfile profile);
}
