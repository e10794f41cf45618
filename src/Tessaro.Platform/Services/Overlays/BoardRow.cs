namespace Tessaro.Platform.Services.Overlays;

/// <param name="Leaderboard">The name under which its scores are reported.</param>
public sealed record BoardRow(Topic Topic, string Leaderboard);
