using Tessaro.Framework;

namespace Tessaro.Core.Events;

/// <summary>Asks the game to leave for the main menu.</summary>
public sealed class HomeClickEvent : GameEvent
{
    public bool isGoback { get; set; }
}
