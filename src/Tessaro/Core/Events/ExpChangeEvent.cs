using Tessaro.Framework;

namespace Tessaro.Core.Events;

/// <summary>The player's experience has changed. Nothing raises it at present.</summary>
public sealed class ExpChangeEvent : GameEvent
{
    public int CurrentExp { get; set; }
}
