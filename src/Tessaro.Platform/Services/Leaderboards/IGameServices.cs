namespace Tessaro.Platform.Services.Leaderboards;

/// <summary>Sign-in and leaderboards.</summary>
public interface IGameServices
{
    event Action LoginSucceeded;

    event Action LoginFailed;

    /// <summary>True once the player is signed in.</summary>
    bool IsInitialized { get; }

    /// <summary>Signs the player in, and answers in a later frame with one of the two login events.</summary>
    void Initialize();

    void ReportScore(long score, string leaderboard);

    /// <summary>The player's standing, or null on a board without a score.</summary>
    Standing? GetStanding(string leaderboard);

    /// <summary>Opens the leaderboards screen for a player who is signed in. Its button is named "LeaderboardClose".</summary>
    void ShowLeaderboards();
}
