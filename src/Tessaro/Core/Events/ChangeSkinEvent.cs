using Tessaro.Framework;

namespace Tessaro.Core.Events;

/// <summary>A skin has been chosen, 0 the dark or 1 the light, and is already the active one.</summary>
public sealed class ChangeSkinEvent : GameEvent
{
    public int IntSkinId { get; set; }
}
