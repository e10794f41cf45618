using Tessaro.Core.Player;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta.Achievements.Extras;

/// <summary>A working copy of the progress in every game, which can be moved on and written back to the profile.</summary>
public sealed class AchievementSummary(PlayerProfile baseProfile)
{
    /// <summary>By game id; empty until it is loaded.</summary>
    public Dictionary<int, List<AchievementCount>> totalAchievement { get; } = [];

    /// <summary>The index of the first level that is not passed, or else that of the last level.</summary>
    public static int getIndexPassed(byte[] levelPassed) =>
        levelPassed.IndexOfAnyExcept((byte)EnumPassed.Passed) is >= 0 and var open ? open : Math.Max(levelPassed.Length - 1, 0);

    public void LoadAchievement()
    {
        foreach (var game in Game.GameItemInfoData.GameItemInfos)
        {
            totalAchievement[game.Id] = [.. game.LevelInDifficulty.Select(mode => Read(game.Id, mode.Key, (int)mode.Value))];
        }
    }

    /// <summary>Records a win of the day that passed <paramref name="level"/>.</summary>
    public void UpdateAchievement(int gameId, int modeId, int level)
    {
        var counts = totalAchievement[gameId];
        var index = counts.FindIndex(count => count.ModeId == modeId);
        counts[index] = counts[index] with { Count = level, WinIndayReset = counts[index].WinIndayReset + 1 };
    }

    /// <summary>Never takes a passed level back.</summary>
    public void SaveAchievement()
    {
        foreach (var (gameId, counts) in totalAchievement)
        {
            // Each difficulty has its own copy of the game's wins, and the stale ones must not undo a win.
            baseProfile.SetWinInDay(gameId, counts.Max(count => count.WinIndayReset));
            counts.ForEach(count => Write(gameId, count));
        }
    }

    private AchievementCount Read(int gameId, int modeId, int totalLevel) => new(
        modeId,
        getIndexPassed(baseProfile.GetLevelPassedByDifficultyId(gameId, modeId)),
        baseProfile.GetWinInDay(gameId),
        totalLevel);

    private void Write(int gameId, AchievementCount count)
    {
        var states = baseProfile.GetLevelPassedByDifficultyId(gameId, count.ModeId);
        if (getIndexPassed(states) >= count.Count)
        {
            return;
        }

        Array.Fill(states, (byte)EnumPassed.Passed, 0, Math.Min(count.Count, states.Length));
        if (count.Count < states.Length && states[count.Count] == (byte)EnumPassed.Locked)
        {
            states[count.Count] = (byte)EnumPassed.UnLocked;
        }

        baseProfile.SetLevelPassedByDifficultyId(gameId, count.ModeId, states);
    }
}
