using Tessaro.Framework;

namespace Tessaro.Core.Events;

/// <summary>The committed coin count has changed.</summary>
public sealed class GoldChangeEvent : GameEvent
{
    public long GoldCount { get; set; }
}
