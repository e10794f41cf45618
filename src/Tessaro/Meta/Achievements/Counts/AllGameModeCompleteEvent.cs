namespace Tessaro.Meta.Achievements.Counts;

/// <summary>Carries the number of completed difficulties of all games.</summary>
public sealed class AllGameModeCompleteEvent : CountEvent;
