using Tessaro.Framework;

namespace Tessaro.Meta.Achievements;

/// <summary>Raised for each second of the free spin's cool-down, and at its end.</summary>
public sealed class LuckySpinCountDownEvent : GameEvent
{
    /// <summary>Seconds left; 0 when the cool-down is over.</summary>
    public long CoolDownTimeCurrentEvent { get; set; }

    /// <summary>A cool-down has been found over in this run. It stays true during later ones.</summary>
    public bool FinishedCooldownTimeEvent { get; set; }
}
