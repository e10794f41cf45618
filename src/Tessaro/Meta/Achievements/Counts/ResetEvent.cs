namespace Tessaro.Meta.Achievements.Counts;

/// <summary>Carries one game's wins of the day.</summary>
public sealed class ResetEvent : CountEvent
{
    public int GameId { get; set; }
}
