namespace Tessaro.Services;

/// <summary>The leaderboards: one for each of the first five games, and one for the total experience.</summary>
public static class LeaderboardName
{
    public const string Shikaku = "Shikaku";
    public const string MoveTheBlocks = "Move The Blocks";
    public const string RollTheBall = "Roll The Ball";
    public const string Lines = "Lines";
    public const string Blocks = "Blocks";
    public const string CompletedLevels = "Completed Levels";
}
