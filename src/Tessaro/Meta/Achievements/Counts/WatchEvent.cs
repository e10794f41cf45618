namespace Tessaro.Meta.Achievements.Counts;

/// <summary>Carries the number of rewarded videos that paid.</summary>
public sealed class WatchEvent : CountEvent;
