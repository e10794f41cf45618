using Tessaro.Framework;

namespace Tessaro.Core.Events;

/// <summary>The player has paused the game. Nothing raises it at present.</summary>
public sealed class PauseClickEvent : GameEvent
{
    public bool isSetting { get; set; }
}
