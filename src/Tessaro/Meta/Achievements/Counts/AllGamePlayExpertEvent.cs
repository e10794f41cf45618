namespace Tessaro.Meta.Achievements.Counts;

/// <summary>Carries the number of Expert thresholds that every game has reached.</summary>
public sealed class AllGamePlayExpertEvent : CountEvent;
