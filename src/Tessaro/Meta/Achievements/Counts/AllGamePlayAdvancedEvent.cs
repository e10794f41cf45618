namespace Tessaro.Meta.Achievements.Counts;

/// <summary>Carries the number of Advanced thresholds that every game has reached.</summary>
public sealed class AllGamePlayAdvancedEvent : CountEvent;
