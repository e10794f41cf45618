namespace Tessaro.Meta.Achievements.Counts;

/// <summary>Carries the number of Hard thresholds that every game has reached.</summary>
public sealed class AllGamePlayHardEvent : CountEvent;
