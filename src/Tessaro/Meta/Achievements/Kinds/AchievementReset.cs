/*
 * Follows the wins of a single game, though ResetEvent is raised for different games.
 */
using Tessaro.Core.Data;
using Tessaro.Meta.Achievements.Counts;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>Counts one game's wins of the day.</summary>
public sealed class AchievementReset(AchievementInfo baseInfo, int index, GameItemInfo game)
    : CountedAchievement<ResetEvent>(baseInfo, index, game)
{
    protected override int CountIn(AchievementProfile profile) => profile.GetResetInDayGameId(GameId);

    /// <summary>
    /// Null leaves this instance's count alone when another game has won.
    /// </summary>
    protected override int? CountIn(ResetEvent change) => change.GameId == GameId ? change.Count : null;
}
