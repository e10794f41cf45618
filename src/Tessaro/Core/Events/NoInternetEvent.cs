using Tessaro.Framework;

namespace Tessaro.Core.Events;

/// <summary>The connection has come or gone. Nothing raises it at present.</summary>
public sealed class NoInternetEvent : GameEvent
{
    public bool IsInternetConnected { get; set; }
}
