namespace Tessaro.Platform.Services.Leaderboards;

/// <summary>What a leaderboard knows of the player.</summary>
/// <param name="Count">How many scores were reported.</param>
public sealed record Standing(string Leaderboard, long Best, int Count);
