using Tessaro.Framework;

namespace Tessaro.Core.Events;

/// <summary>The profile's count of tips has been set.</summary>
public sealed class TipRemainChangeEvent : GameEvent
{
    public int TipCount { get; set; }
}
