using Tessaro.Platform.Input;
using Tessaro.Platform.Physics;

namespace Tessaro.Games.Lines.Extras;

/// <summary>Pushes its object's body away from wherever a finger comes down.</summary>
public sealed class Explosion : Component
{
    private const float ForcePerPower = 100;

    public float Power { get; set; }

    public float Radius { get; set; }

    /// <summary>The push weakens evenly with distance, to nothing at the radius.</summary>
    public static void AddExplosionForce(Body body, float force, Vector2 point, float radius)
    {
        var away = body.Object.Position.AsVector2() - point;
        if (away != Vector2.Zero && away.Length() < radius)
        {
            body.AddForce(Vector2.Normalize(away) * force * (1 - (away.Length() / radius)));
        }
    }

    protected override void OnUpdate()
    {
        if (Pointer.TouchCount > 0 && Pointer.WasPressed)
        {
            AddExplosionForce(Object.Get<Body>(), Power * ForcePerPower, Pointer.WorldPosition, Radius);
        }
    }
}
