using Tessaro.Core.Data;
using Tessaro.Meta.Achievements.Counts;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>Counts the completed difficulties of one game.</summary>
public sealed class AchievementFinishAllMode(AchievementInfo baseInfo, int index, GameItemInfo game)
    : CountedAchievement<AllGameModeCompleteEvent>(baseInfo, index, game)
{
    protected override int CountIn(AchievementProfile profile) => profile.GetFinsihAllModeGameId(GameId);

    // The event's count covers all games.
    protected override int? CountIn(AllGameModeCompleteEvent change) =>
        CountIn(Profile.AchievementProfile);
}
