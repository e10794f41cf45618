using Tessaro.Platform.Rendering.Particles;

namespace Tessaro.Core.Effects;

/// <summary>Draws the particles of a system that lives in the world ever faster to a point, and reports their arrival.</summary>
public sealed class MoveParticleToPoint(ParticleSystem p, float velocityParam = 10) : Component
{
    private const float ArrivalSpeed = 0.01f;

    private Vector2 destination;
    private float waitTime;
    private Action? onFinishEffect;

    /// <summary>
    /// Plays the particles and lets them fly freely for <paramref name="waitTime"/> seconds. The callback comes exactly once:
    /// when the first arrives, when none is left, or when the effect is cut short.
    /// </summary>
    public void SetInfo(Vector3 dest, float waitTime, Action onFinishEffect)
    {
        destination = dest.AsVector2();
        this.waitTime = waitTime;
        this.onFinishEffect = onFinishEffect;
        p.Play();
    }

    protected override void OnUpdate()
    {
        if (waitTime > 0)
        {
            waitTime -= GameTime.Delta;
        }
        else if (Steer() || p.Particles.IsEmpty)
        {
            Finish();
        }
    }

    protected override void OnDisable() => Finish();

    /// <returns>Whether a particle has arrived.</returns>
    private bool Steer()
    {
        var hasArrived = false;
        foreach (ref var particle in p.Particles)
        {
            // The cap keeps a long frame from carrying the particle past its goal.
            var pull = Math.Min(particle.Age * velocityParam, 1 / GameTime.Delta);
            particle.Velocity = (destination - particle.Position) * pull;
            hasArrived |= particle.Velocity.Length() < ArrivalSpeed;
        }

        return hasArrived;
    }

    private void Finish()
    {
        var callback = onFinishEffect;
        onFinishEffect = null;
        callback?.Invoke();
    }
}
