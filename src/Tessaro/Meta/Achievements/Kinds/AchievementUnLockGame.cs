using Tessaro.Core.Data;
using Tessaro.Meta.Achievements.Counts;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>Counts the games unlocked, by level or with coins.</summary>
public sealed class AchievementUnLockGame(AchievementInfo baseInfo, int index)
    : CountedAchievement<UnLockGameEvent>(baseInfo, index)
{
    protected override int CountIn(AchievementProfile profile) => profile.UnlockGame;
}
