namespace Tessaro.Meta.Achievements.Counts;

/// <summary>Never raised: its achievement follows <see cref="AllGameModeCompleteEvent"/>.</summary>
public sealed class FinishAllModeEvent : CountEvent;
