using Tessaro.Meta.Achievements.Counts;

namespace Tessaro.Meta.Achievements;

/// <summary>Carries the number of achievements that have something to claim, for the top bars' badges.</summary>
public sealed class AchievementNotiEvent : CountEvent;
