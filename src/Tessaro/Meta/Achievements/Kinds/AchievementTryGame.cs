using Tessaro.Core.Data;
using Tessaro.Meta.Achievements.Counts;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>Counts the difficulties, over all games, in which a level is passed.</summary>
public sealed class AchievementTryGame(AchievementInfo baseInfo, int index)
    : CountedAchievement<TryGameEvent>(baseInfo, index)
{
    protected override int CountIn(AchievementProfile profile) => profile.TryGame;
}
