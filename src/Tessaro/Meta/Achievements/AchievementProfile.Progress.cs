using Tessaro.Core;
using Tessaro.Core.Data;
using Tessaro.Core.Player;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta.Achievements;

// What a win does to the player's level, to the locked games, and to the counters that follow from the level states.
public sealed partial class AchievementProfile
{
    /// <summary>True when the player's level rose.</summary>
    public bool AddWinExp(EnumExp exp)
    {
        var total = baseProfile.TotalExp + (Enum.IsDefined(exp) ? (int)exp : 0);
        if (total < 0)
        {
            return false;
        }

        baseProfile.TotalExp = total;
        var level = Game.ExpData.RankAt(total);
        if (level <= baseProfile.PlayerLevel)
        {
            return false;
        }

        baseProfile.PlayerLevel = level;
        LevelUp = level;
        return true;
    }

    /// <summary>Opens the games whose rank is the level that the player is shown, one above the stored one.</summary>
    public void DetectUnLockGame() => UnlockGames(baseProfile.PlayerLevel + 1, GameStatus.None);

    public void CheckTryGame()
    {
        var tried = CountTriedDifficulties();
        if (tried > TryGame)
        {
            TryGame = tried;
        }
    }

    /// <summary>Recounts the passed levels of all games, whichever level was won.</summary>
    public void AddAllGameCompelete(int gameId, int difficultId, int level) => AllGamePlayComplete = CountPassedLevels();

    /// <summary>Recounts the completed difficulties when <paramref name="level"/> is at or past the end of its own.</summary>
    public void AddUnLockedModeGame(int gameId, int difficulId, int level)
    {
        if (level >= baseProfile.GetProgress(gameId, difficulId).Total)
        {
            AllGameModeComplete = AllProgress().Count(progress => progress.IsComplete);
        }
    }

    /// <summary>Counts the thresholds of a difficulty's achievement that every game has reached.</summary>
    public void CountAllGameAllMode(int difficulId)
    {
        if (difficulId is < (int)EnumDifficulty.Easy or > (int)EnumDifficulty.Expert)
        {
            return;
        }

        var kind = AchievementType.AllGamePlayEasy + (byte)difficulId;
        var reachedByAll = Catalogue.Min(game => baseProfile.GetProgress(game.Id, difficulId).Reached);
        if (GetReward(kind).Count(tier => tier.Key <= reachedByAll) is > 0 and var tiers)
        {
            Set(kind, tiers);
        }
    }

    /// <summary>The number of a game's completed difficulties; 0 for a game that the catalogue lacks.</summary>
    public int GetFinsihAllModeGameId(int gameId) => Game.GameItemInfoData.GetGameInfoById(gameId).LevelInDifficulty
        .Count(difficulty => baseProfile.GetProgress(gameId, difficulty.Key).IsComplete);

    // Loops, as a query that joins two lists into values has code compiled at run time, here while the game starts.
    private List<LevelProgress> AllProgress()
    {
        var difficulties = Game.GameDifficultyData.GameDifficulty;
        var all = new List<LevelProgress>(Catalogue.Count * difficulties.Count);
        foreach (var game in Catalogue)
        {
            foreach (var difficulty in difficulties)
            {
                all.Add(baseProfile.GetProgress(game.Id, difficulty.Id));
            }
        }

        return all;
    }

    private int CountTriedDifficulties() => AllProgress().Count(progress => progress.Passed > 0);

    private int CountPassedLevels() => AllProgress().Sum(progress => progress.Reached);

    private void UnlockGamesAtStart()
    {
        UnlockGames(baseProfile.PlayerLevel, GameStatus.New);
        UnlockGame = Catalogue.Count(game => baseProfile.GetUnLockGameId(game.Id) == GameAccess.Unlocked);
    }

    private void UnlockGames(int highestRank, int firstStatus)
    {
        foreach (var (gameId, _, rank, _) in Game.UnLockGameData.UnLockGameInfos)
        {
            if (!baseProfile.HasUnLockGameStatus(gameId))
            {
                baseProfile.SetUnLockGameStatusId(gameId, firstStatus);
            }

            if (rank == 0)
            {
                baseProfile.SetUnLockGameId(gameId, GameAccess.OpenFromStart);
            }
            else if (rank <= highestRank)
            {
                Unlock(gameId);
            }
        }
    }

    private void Unlock(int gameId)
    {
        if (baseProfile.GetUnLockGameStatusId(gameId) == GameStatus.None)
        {
            baseProfile.SetUnLockGameStatusId(gameId, GameStatus.New);
        }

        baseProfile.SetUnLockGameId(gameId, GameAccess.Unlocked);
    }
}
