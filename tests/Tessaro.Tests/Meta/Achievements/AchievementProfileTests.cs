/*
 * Checks the counters, tier states, experience and unlocks that AchievementProfile keeps, using a
 * ProfileRun in place of a full headless game. xUnit creates the class anew for each test, so each
 * has its own run, which Dispose ends. Tests change counters or level states, often restart the
 * run, and then compare what was kept or recounted. Pass writes level states straight into the
 * profile, and the achievement methods called afterwards count from them.
 */
using Tessaro.Core;
using Tessaro.Core.Data;
using Tessaro.Core.Player;
using Tessaro.Meta.Achievements;
using Tessaro.Meta.Achievements.Counts;
using Tessaro.Platform.Storage;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Meta.Achievements;

public sealed class AchievementProfileTests : IDisposable
{
    private readonly ProfileRun game = new();

    private AchievementProfile Achievements => game.Profile.AchievementProfile;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A 2 is a claimed tier and a 1 is one waiting to be claimed. The states 0, 2, 1 give index 2
    /// although the first tier is unclaimed, and three claimed tiers keep the index on the last
    /// one, 2.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 0, 0 }, 0)]
    [InlineData(new byte[] { 2, 1, 0 }, 1)]
    [InlineData(new byte[] { 2, 2, 0 }, 2)]
    [InlineData(new byte[] { 2, 2, 2 }, 2)]
    [InlineData(new byte[] { 0, 2, 1 }, 2)]
    public void The_current_tier_is_the_one_to_claim_or_to_work_for(byte[] statuses, int tier) =>
        Assert.Equal(tier, AchievementProfile.getIndex(statuses));

    [Fact]
    public void Each_counter_reaches_its_own_row_at_once_and_after_a_restart()
    {
        Follow();
        var a = Achievements;

        // The values all differ, so a counter that reached the wrong row would show in the string.
        // The per-game rows for a day follow the first two, so game 3 puts its 16 in sixth place.
        a.TotalSpecial = 1;
        a.TotalShare = 2;
        a.TotalTimePlay = 3;
        a.UseHint = 4;
        a.TryGame = 5;
        a.WatchVideo = 6;
        a.LevelUp = 7;
        a.UnlockGame = 8;
        a.AllGamePlayComplete = 9;
        a.AllGameModeComplete = 10;
        a.AllGamePlayEasy = 11;
        a.AllGamePlayNomal = 12;
        a.AllGamePlayAdvanced = 13;
        a.AllGamePlayHard = 14;
        a.AllGamePlayExpert = 15;
        a.AddResetInDayGameId(3, 16);
        Assert.Equal("1 2 0 0 0 16 0 0 0 3 4 5 6 7 8 9 10 11 12 13 14 15 0 0 0 0 0 0 0", Values());

        // Three of them are recounted from the level states and the unlocks.
        game.Restart();
        Assert.Equal("1 2 0 0 0 16 0 0 0 3 4 0 6 7 0 0 10 11 12 13 14 15 0 0 0 0 0 0 0", Values());
        Assert.Equal(12, Prefs.GetInt("achievement_AllGamePlayNomal"));

        string Values() => string.Join(' ', Achievements.AchievementBaseInfoList.Select(row => row.CurrentValue));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_row_that_gained_tiers_keeps_its_claims_and_offers_the_next_when_reached(bool everyTier)
    {
        var tiers = Shipped.Tiers(AchievementType.UseHint);
        // Just one state is saved although the row has more tiers, as if the others had been added
        // later. After the restart the array must have one entry for each star.
        Achievements.SetStatusRewardAchievement(AchievementType.UseHint, [2], AchievementBaseInfo.NoGame);
        Achievements.UseHint = everyTier ? tiers[^1].Key : tiers[1].Key - 1;

        game.Restart();

        // Even when the last tier is reached only the second becomes 1, because tiers are offered
        // one at a time. One short of the second tier leaves it at 0.
        byte[] statuses = [2, (byte)(everyTier ? 1 : 0), .. new byte[Shipped.StarsOf(AchievementType.UseHint) - 2]];
        Assert.Equal(statuses, GuardedPrefs.GetBytes("reward_achievement_UseHint"));
    }

    [Fact]
    public void A_win_can_raise_the_level_by_several_steps_at_once()
    {
        var announced = ProfileRun.Listen((LevelUpEvent e) => e.Count);

        Assert.False(Achievements.AddWinExp(EnumExp.Easy));
        Assert.True(Achievements.AddWinExp(EnumExp.Expert));
        Assert.False(Achievements.AddWinExp((EnumExp)99));

        // The easy win is too small for a level, and the expert win then brings two, told in one
        // event with a count of 2. The undefined value 99 adds nothing to the total of 12.
        Assert.Equal((12, 2), (game.Profile.TotalExp, game.Profile.PlayerLevel));
        Assert.Equal([2], announced);
    }

    [Fact]
    public void Games_open_with_the_level_shown_and_stay_open_and_counted_like_bought_ones()
    {
        game.Profile.PlayerLevel = Shipped.Unlock(EnumGamePlay.Block).Rank - 1;
        game.Restart();
        // One digit for each game id from 0 to 6: 0 is locked, and the 2s are left out of the
        // unlock count. One level below the rank, a restart marks game 4 as new but does not open
        // it.
        Assert.Equal(("2222000", 0), Unlocks());
        Assert.Equal(GameStatus.New, game.Profile.GetUnLockGameStatusId(4));

        // DetectUnLockGame opens game 4 by level, and the next line opens game 6 as a purchase
        // would. Both turn to 1 and both are counted.
        Achievements.DetectUnLockGame();
        game.Profile.SetUnLockGameId(6, GameAccess.Unlocked);
        game.Restart();
        Assert.Equal(("2222101", 2), Unlocks());

        // At the full rank no DetectUnLockGame is needed: the restart alone opens game 5.
        game.Profile.PlayerLevel = Shipped.Unlock(EnumGamePlay.Pipes).Rank;
        game.Restart();
        Assert.Equal(("2222111", 3), Unlocks());

        (string, int) Unlocks() =>
            (string.Concat(Enumerable.Range(0, 7).Select(game.Profile.GetUnLockGameId)), Achievements.UnlockGame);
    }

    [Fact]
    public void A_win_is_counted_together_with_the_progress_in_all_other_games()
    {
        Follow();
        Pass(gameId: 0, difficultyId: 0, levels: 7);
        Pass(gameId: 2, difficultyId: 1, levels: 50);

        // The 51 is the level that follows the 50 passed ones. The total is 7 + 50 = 57 levels, in
        // two games, with one difficulty finished, which also shows in the row of game 2.
        Achievements.AddAllGameCompelete(2, 1, 51);
        Achievements.CheckTryGame();
        Achievements.AddUnLockedModeGame(2, 1, 51);

        Assert.Equal((57, 2, 1), (Achievements.AllGamePlayComplete, Achievements.TryGame, Achievements.AllGameModeComplete));
        Assert.Equal([0, 0, 1, 0, 0, 0, 0], Achievements.AchievementBaseInfoList.TakeLast(7).Select(row => row.CurrentValue));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(50, 5)]
    public void An_all_games_achievement_goes_as_far_as_the_least_played_game(int levelsOfLastGame, int tiers)
    {
        // Six games have 10 levels and the last has 0, 3 or 50. With 50 the least is therefore the
        // 10 of the others, which is enough for all 5 tiers.
        for (var gameId = 0; gameId < 7; gameId++)
        {
            Pass(gameId, (int)EnumDifficulty.Hard, gameId == 6 ? levelsOfLastGame : 10);
        }

        Achievements.CountAllGameAllMode((int)EnumDifficulty.Hard);

        Assert.Equal(tiers, Achievements.AllGamePlayHard);
    }

    private void Follow()
    {
        foreach (var row in Achievements.AchievementBaseInfoList)
        {
            row.AddUpdateAchievementListener(() => { });
        }
    }

    /// <summary>
    /// Marks the first levels as passed and hands the array back through the setter. AsSpan throws
    /// if levels is more than the array holds.
    /// </summary>
    private void Pass(int gameId, int difficultyId, int levels)
    {
        var states = game.Profile.GetLevelPassedByDifficultyId(gameId, difficultyId);
        states.AsSpan(0, levels).Fill((byte)EnumPassed.Passed);
        game.Profile.SetLevelPassedByDifficultyId(gameId, difficultyId, states);
    }
}
