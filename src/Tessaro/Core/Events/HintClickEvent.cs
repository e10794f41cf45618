using Tessaro.Framework;

namespace Tessaro.Core.Events;

/// <summary>Asks the game to charge for a hint and show it.</summary>
public sealed class HintClickEvent : GameEvent
{
    public bool isHint { get; set; }
}
