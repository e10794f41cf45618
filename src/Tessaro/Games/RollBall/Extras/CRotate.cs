namespace Tessaro.Games.RollBall.Extras;

/// <summary>Keeps a decoration turning.</summary>
/// <param name="speed">Degrees a second, counter-clockwise.</param>
public sealed class CRotate(float speed) : Component
{
    protected override void OnUpdate() => Object.LocalRotation += speed * GameTime.Delta;
}
