namespace Tessaro.Meta.Achievements.Counts;

/// <summary>Carries the number of minutes played.</summary>
public sealed class TimePlayEvent : CountEvent;
