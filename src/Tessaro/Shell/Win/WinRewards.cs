using Tessaro.Core;
using Tessaro.Core.Player;
using Tessaro.Platform.Services;
using Tessaro.Services;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell.Win;

/// <summary>What the win of the current game and difficulty earns: experience, counts, scores and level-up coins.</summary>
public static class WinRewards
{
    private const byte Paid = 1;

    /// <summary>The player levels that open a game. They count from 0, so the player is shown one more.</summary>
    private static readonly int[] UnlockingLevels = [19, 24, 29];

    /// <summary>By difficulty.</summary>
    private static readonly EnumExp[] Experience = [EnumExp.Easy, EnumExp.Normal, EnumExp.Advanced, EnumExp.Hard, EnumExp.Expert];

    /// <summary>What counts as soon as the popup opens. True when the player's level rose.</summary>
    public static bool CountWin()
    {
        var achievements = Profile.AchievementProfile;
        var exp = Experience[Game.currentDifficulty];
        achievements.TotalSpecial++;
        achievements.AddResetInDayGameId(Game.currentGameId, 1);
        achievements.AddAllGameCompelete(Game.currentGameId, Game.currentDifficulty, Game.currentLevel);
        achievements.CheckTryGame();
        var hasRisen = achievements.AddWinExp(exp);
        ReportScoreLeaderBoard(exp);

        Panels.AchievementUI.SetData();
        Profile.SpecialOfferProfile.CheckSpecialOfferStart();
        Profile.SetUnLockGameStatusId(Game.currentGameId, GameStatus.Played);
        return hasRisen;
    }

    /// <summary>What counts when the experience bar appears: completed difficulties, and the games that a level opens.</summary>
    public static void CountProgress()
    {
        var achievements = Profile.AchievementProfile;
        achievements.AddUnLockedModeGame(Game.currentGameId, Game.currentDifficulty, Game.currentLevel);
        achievements.CountAllGameAllMode(Game.currentDifficulty);
        if (UnlockingLevels.Contains(achievements.LevelUp))
        {
            achievements.DetectUnLockGame();
        }
    }

    public static void ReportScoreLeaderBoard(EnumExp exp)
    {
        if (LeaderboardName.Of((EnumGamePlay)Game.currentGameId) is { } leaderboard)
        {
            MobileServices.GameServices.ReportScore((long)exp, leaderboard);
        }

        MobileServices.GameServices.ReportScore(Profile.TotalExp, LeaderboardName.CompletedLevels);
    }

    /// <summary>The coins of every level that is reached and not yet paid. They count as paid from now on.</summary>
    public static int GetGoldReward()
    {
        var rows = Game.ExpData.ExpDataInfos;
        var flags = Profile.RewardStatusLevelUp;
        var reached = Game.ExpData.RankAt(Profile.TotalExp);
        var coins = Enumerable.Range(0, reached).Where(row => flags[row] == 0).Sum(row => rows[row].Coin);
        Array.Fill(flags, Paid, 0, reached);
        Profile.RewardStatusLevelUp = flags;
        return coins;
    }
}
