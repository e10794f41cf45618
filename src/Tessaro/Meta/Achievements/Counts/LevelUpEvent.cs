namespace Tessaro.Meta.Achievements.Counts;

/// <summary>Carries the number of player levels gained.</summary>
public sealed class LevelUpEvent : CountEvent;
