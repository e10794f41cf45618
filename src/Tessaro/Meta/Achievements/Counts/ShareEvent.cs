namespace Tessaro.Meta.Achievements.Counts;

/// <summary>Carries the number of wins that were shared.</summary>
public sealed class ShareEvent : CountEvent;
