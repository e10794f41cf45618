/*
 * Turns the authored rows into the flat list of achievements that the profile holds. CreateAll
 * walks the rows in order and makes one instance for a plain row or one for each catalogue game,
 * and Create picks the class by the row's type.
 */
using Tessaro.Core.Data;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>Makes the instances of the authored rows.</summary>
internal static class AchievementKinds
{
    public static List<AchievementBaseInfo> CreateAll(AchievementInfoData data, IReadOnlyList<GameItemInfo> catalogue)
    {
        var instances = new List<AchievementBaseInfo>();
        foreach (var row in data.achievementInfos)
        {
            // A plain row still needs one pass of the loop, which the single Empty game gives it.
            foreach (var game in row.achievementType.IsPerGame() ? catalogue : [GameItemInfo.Empty])
            {
                // The count before adding is the new instance's place in the list. With three
                // games, a per-game row that comes first takes 0 to 2 and the next row starts at
                // 3.
                instances.Add(Create(row, instances.Count, game));
            }
        }

        return instances;
    }

    /// <summary>
    /// A type without an arm throws and ends the whole CreateAll, so a new type needs its class
    /// here.
    /// </summary>
    private static AchievementBaseInfo Create(AchievementInfo row, int index, GameItemInfo game) => row.achievementType switch
    {
        AchievementType.Reset => new AchievementReset(row, index, game),
        AchievementType.FinishAllMode => new AchievementFinishAllMode(row, index, game),
        AchievementType.Special => new AchievementSpecial(row, index),
        AchievementType.Share => new AchievementShare(row, index),
        AchievementType.TimePlay => new AchievementTimePlay(row, index),
        AchievementType.UseHint => new AchievementUseHint(row, index),
        AchievementType.TryGame => new AchievementTryGame(row, index),
        AchievementType.Watch => new AchievementWatch(row, index),
        AchievementType.LevelUp => new AchievementLevelUp(row, index),
        AchievementType.UnLockGame => new AchievementUnLockGame(row, index),
        AchievementType.AllGamePlayComplete => new AchievementAllGamePlay(row, index),
        AchievementType.AllGameModeComplete => new AchievementAllGameMode(row, index),
        AchievementType.AllGamePlayEasy => new AchievementAllGamePlayEasy(row, index),
        AchievementType.AllGamePlayNomal => new AchievementAllGamePlayNomarl(row, index),
        AchievementType.AllGamePlayAdvanced => new AchievementAllGamePlayAdvanced(row, index),
        AchievementType.AllGamePlayHard => new AchievementAllGamePlayHard(row, index),
        AchievementType.AllGamePlayExpert => new AchievementAllGamePlayExpert(row, index),
        _ => throw new ArgumentOutOfRangeException(nameof(row)),
    };
}
