using Tessaro.Platform.Storage;
using static Tessaro.Core.Player.PlayerPrefParams;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core.Player;

// Level states are arrays of one EnumPassed for each level of a difficulty, level 1 first.
public sealed partial class PlayerProfile
{
    /// <summary>The states of the difficulty in play. Whoever chooses or changes the difficulty loads them.</summary>
    public byte[]? LevelPassedByGame { get; set; }

    /// <summary>A copy of the stored states; empty when there are none.</summary>
    public byte[] GetLevelPassedByDifficultyId(int gameId, int difficultyId) =>
        GuardedPrefs.GetBytes(DifficultyKey(LEVEL_PASSED, gameId, difficultyId));

    public void SetLevelPassedByDifficultyId(int gameId, int difficultyId, byte[] arr) =>
        GuardedPrefs.SetBytes(DifficultyKey(LEVEL_PASSED, gameId, difficultyId), arr);

    public int GetTotalLevelByDifficultyId(int gameId, int difficultyId) =>
        Prefs.GetInt(DifficultyKey(TOTAL_LEVEL, gameId, difficultyId));

    public LevelProgress GetProgress(int gameId, int difficultyId) =>
        LevelProgress.Of(GetLevelPassedByDifficultyId(gameId, difficultyId));

    /// <summary>The progress in each difficulty that a game of the catalogue has.</summary>
    public List<LevelProgress> GetProgress(int gameId) =>
        Game.GameItemInfoData.GetDifficultyByGameId(gameId).ConvertAll(difficulty => GetProgress(gameId, difficulty.Id));

    /// <summary>A game's passed levels over all its levels: "34/250".</summary>
    public string GetBestScore(int gameId)
    {
        var difficulties = GetProgress(gameId);
        return $"{difficulties.Sum(progress => progress.Passed)}/{difficulties.Sum(progress => progress.Total)}";
    }

    /// <summary>A game's completed difficulties over all its difficulties: "1/5".</summary>
    public string GetUnLockMode(int gameId)
    {
        var difficulties = GetProgress(gameId);
        return $"{difficulties.Count(progress => progress.IsComplete)}/{difficulties.Count}";
    }

    public string GetBestScoreInDifficulty(int gameId, int difficultyId)
    {
        var progress = GetProgress(gameId, difficultyId);
        return $"{progress.Passed}/{progress.Total}";
    }

    public EnumFullMode GetFullMode(int gameId, int difficultyId) => GetProgress(gameId, difficultyId) switch
    {
        { Passed: 0 } => EnumFullMode.None,
        var progress when progress.Passed == progress.Total => EnumFullMode.Full,
        _ => EnumFullMode.NotFull,
    };

    private static string DifficultyKey(string name, int gameId, int difficultyId) =>
        GetPlayerPrefKey(name, $"{gameId}_{difficultyId}");

    private void GetAllTotalLevel()
    {
        foreach (var game in Game.GameItemInfoData.GameItemInfos)
        {
            foreach (var difficulty in Game.GameItemInfoData.GetDifficultyByGameId(game.Id))
            {
                DropSurplusLevels(game.Id, difficulty.Id, game.LevelCount(difficulty.Id));
                AddMissingLevels(game.Id, difficulty.Id, game.LevelCount(difficulty.Id));
            }
        }
    }

    // A catalogue that once named too many levels must not leave them in the save for good. A win is never dropped.
    private void DropSurplusLevels(int gameId, int difficultyId, int levelCount)
    {
        var states = GetLevelPassedByDifficultyId(gameId, difficultyId);
        if (states.Length > levelCount && !states.AsSpan(levelCount).Contains((byte)EnumPassed.Passed))
        {
            Prefs.SetInt(DifficultyKey(TOTAL_LEVEL, gameId, difficultyId), levelCount);
            SetLevelPassedByDifficultyId(gameId, difficultyId, states[..levelCount]);
        }
    }

    // Serves the first run, and a catalogue that has gained levels since the last.
    private void AddMissingLevels(int gameId, int difficultyId, int levelCount)
    {
        if (GetTotalLevelByDifficultyId(gameId, difficultyId) < levelCount)
        {
            Prefs.SetInt(DifficultyKey(TOTAL_LEVEL, gameId, difficultyId), levelCount);
        }

        var known = GetProgress(gameId, difficultyId);
        var states = StoredStates.Lengthen(DifficultyKey(LEVEL_PASSED, gameId, difficultyId), levelCount);
        if (known.IsComplete && known.Total < levelCount)
        {
            states[known.Total] = (byte)EnumPassed.UnLocked;
            SetLevelPassedByDifficultyId(gameId, difficultyId, states);
        }
    }
}
