using Tessaro.Framework;

namespace Tessaro.Games.RollBall;

/// <summary>The channel is complete, and the ball may roll.</summary>
public sealed class BallEvent : GameEvent;
