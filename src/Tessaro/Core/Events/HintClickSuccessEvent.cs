using Tessaro.Framework;

namespace Tessaro.Core.Events;

/// <summary>A game's answer to a request for a hint. Nothing raises it at present.</summary>
public sealed class HintClickSuccessEvent : GameEvent
{
    public bool isOk { get; set; }
}
