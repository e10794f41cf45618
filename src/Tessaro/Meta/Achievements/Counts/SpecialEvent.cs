namespace Tessaro.Meta.Achievements.Counts;

/// <summary>Carries the number of wins since this achievement was last claimed.</summary>
public sealed class SpecialEvent : CountEvent;
