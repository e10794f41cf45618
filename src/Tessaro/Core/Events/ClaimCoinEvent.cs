using Tessaro.Framework;

namespace Tessaro.Core.Events;

/// <summary>The coins of the coin-claim popup have been claimed.</summary>
public sealed class ClaimCoinEvent : GameEvent;
