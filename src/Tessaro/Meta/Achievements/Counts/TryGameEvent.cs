namespace Tessaro.Meta.Achievements.Counts;

/// <summary>Carries the number of difficulties, over all games, in which a level is passed.</summary>
public sealed class TryGameEvent : CountEvent;
