namespace Tessaro.Meta.Achievements.Counts;

/// <summary>Carries the number of Easy thresholds that every game has reached.</summary>
public sealed class AllGamePlayEasyEvent : CountEvent;
