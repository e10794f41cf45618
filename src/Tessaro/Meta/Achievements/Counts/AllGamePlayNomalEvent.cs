namespace Tessaro.Meta.Achievements.Counts;

/// <summary>Carries the number of Medium thresholds that every game has reached.</summary>
public sealed class AllGamePlayNomalEvent : CountEvent;
