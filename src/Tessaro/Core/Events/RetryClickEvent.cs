using Tessaro.Framework;

namespace Tessaro.Core.Events;

/// <summary>Asks the game to restart its level, or to move on after a difficulty's last.</summary>
public sealed class RetryClickEvent : GameEvent
{
    public bool isRetry { get; set; }
}
