using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Physics;

/// <summary>Lets its object fly under gravity, on the same arc at any frame rate. It weighs one unit and hits nothing.</summary>
public sealed class Body : Component
{
    /// <summary>How long a force given to <see cref="AddForce"/> acts.</summary>
    private const float ForceSeconds = 0.02f;

    private static readonly Vector2 Gravity = new(0, -9.81f);

    /// <summary>A kinematic body stays where the game puts it and ignores every push.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; private set; }

    public void AddImpulse(Vector2 impulse) => Velocity += IsKinematic ? Vector2.Zero : impulse;

    /// <summary>One short push.</summary>
    public void AddForce(Vector2 force) => AddImpulse(force * ForceSeconds);

    /// <summary>A twist that adds this many degrees a second.</summary>
    public void AddAngularImpulse(float impulse) => AngularVelocity += IsKinematic ? 0 : impulse;

    protected internal override void OnUpdate()
    {
        if (IsKinematic)
        {
            return;
        }

        var seconds = GameTime.Delta;
        var before = Velocity;
        Velocity += Gravity * seconds;
        Object.Position += ((before + Velocity) / 2 * seconds).WithZ();
        Object.LocalRotation += AngularVelocity * seconds;
    }
}
