using Tessaro.Framework;

namespace Tessaro.Core.Events;

/// <summary>Asks the game to build the level that the win popup has moved on to.</summary>
public sealed class NextClickEvent : GameEvent
{
    public bool isNext { get; set; }
}
