namespace Tessaro.Meta.Achievements.Counts;

/// <summary>Carries the number of games unlocked, by level or with coins.</summary>
public sealed class UnLockGameEvent : CountEvent;
