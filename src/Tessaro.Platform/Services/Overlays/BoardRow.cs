namespace Tessaro.Platform.Services.Overlays;

/// <summary>A leaderboard, as its screen lists it.</summary>
/// <param name="Leaderboard">The name under which its scores are reported.</param>
public sealed record BoardRow(Topic Topic, string Leaderboard);
