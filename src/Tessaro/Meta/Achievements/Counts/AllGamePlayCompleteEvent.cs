namespace Tessaro.Meta.Achievements.Counts;

/// <summary>Carries the number of passed levels of all games.</summary>
public sealed class AllGamePlayCompleteEvent : CountEvent;
