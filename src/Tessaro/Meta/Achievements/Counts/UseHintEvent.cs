namespace Tessaro.Meta.Achievements.Counts;

/// <summary>Carries the number of hints that were paid for.</summary>
public sealed class UseHintEvent : CountEvent;
