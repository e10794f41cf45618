/*
 * Saves one win through AchievementSummary, loads it again and compares the summary with the
 * progress and level states in the profile.
 */
using Tessaro.Core.Player;
using Tessaro.Meta.Achievements.Extras;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Meta.Achievements.Extras;

public sealed class AchievementSummaryTests
{
    [Theory]
    [InlineData(3, 3)]
    [InlineData(50, 49)]
    public void A_saved_win_passes_the_levels_up_to_it_and_counts_for_the_day(int level, int indexPassed)
    {
        using var game = new ProfileRun();
        var summary = new AchievementSummary(game.Profile);
        summary.LoadAchievement();

        summary.UpdateAchievement(gameId: 2, modeId: 1, level);
        summary.SaveAchievement();
        summary.LoadAchievement();

        // The index counts from 0, so after level 3 it is 3, the next level; after level 50 it
        // stays on the last, 49.
        Assert.Equal(new AchievementCount(1, indexPassed, 1, 50), summary.totalAchievement[2][1]);
        Assert.Equal(level, game.Profile.GetProgress(2, 1).Passed);
        Assert.NotEqual((byte)EnumPassed.Locked, game.Profile.GetLevelPassedByDifficultyId(2, 1)[indexPassed]);
    }
}
