namespace Tessaro.Meta.Achievements.Extras;

/// <summary>One difficulty of one game in an <see cref="AchievementSummary"/>.</summary>
/// <param name="ModeId">The difficulty.</param>
/// <param name="Count">The levels passed.</param>
/// <param name="WinIndayReset">The whole game's wins of the day.</param>
public sealed record AchievementCount(int ModeId, int Count, int WinIndayReset, int TotalLevel);
