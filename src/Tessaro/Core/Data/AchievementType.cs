namespace Tessaro.Core.Data;

/// <summary>The kinds of achievement. The names are part of stored keys, and the values index the authored rows.</summary>
public enum AchievementType : byte
{
    Special = 0,
    Share = 1,
    Reset = 2,
    TimePlay = 3,
    UseHint = 4,
    TryGame = 5,
    Watch = 6,
    LevelUp = 7,
    UnLockGame = 8,
    AllGamePlayComplete = 9,
    AllGameModeComplete = 10,
    AllGamePlayEasy = 11,
    AllGamePlayNomal = 12,
    AllGamePlayAdvanced = 13,
    AllGamePlayHard = 14,
    AllGamePlayExpert = 15,
    FinishAllMode = 16,
}
