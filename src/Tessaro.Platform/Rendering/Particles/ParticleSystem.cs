using System.Runtime.InteropServices;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering.Particles;

/// <summary>Emits, moves and draws particles. They move after the frame's updates, and go when it is switched off.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Graphic
{
    /// <summary>The share of its width that a tumbling particle keeps when seen edge on.</summary>
    private const float Thinnest = 0.3f;

    // Not the shared generator: decoration must not change what the game draws from that.
    private static readonly RunSlot<Random> Chance = new(() => new Random(Run.Current.Options.Seed));

    private readonly List<Particle> particles = [];
    private float? playedFor;
    private int born;

    /// <summary>Plays whenever its object becomes active.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>The live particles, to read and to steer. Valid until the next birth.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts this system and those below its object from their beginning.</summary>
    public void Play()
    {
        foreach (var system in Object.FindAllBelow<ParticleSystem>())
        {
            system.Begin();
        }
    }

    /// <summary>Ends the births. Live particles go on.</summary>
    public void Stop() => playedFor = null;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected internal override void OnAfterUpdate()
    {
        var seconds = GameTime.Delta;
        foreach (ref var particle in Particles)
        {
            Move(ref particle, seconds);
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        playedFor += seconds;
        EmitDue();
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected internal override void Draw(DrawContext context)
    {
        var space = style.IsInWorld ? Matrix3x2.Identity : Object.LocalToWorld;
        foreach (var particle in Particles)
        {
            var share = particle.Age / particle.Lifetime;
            var size = new Vector2(style.Sprite.Size.X / style.Sprite.Size.Y, 1) * particle.Size * style.SizeOverLife(share);
            size.X *= float.Lerp(Math.Abs(float.CosPi(particle.Tumble * particle.Age)), 1, Thinnest);
            var place = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
            place.Translation = particle.Position;
            var color = particle.Color * Color.WithAlpha(Alpha * style.AlphaOverLife(share));
            context.Draw(style.Sprite, Rect.Around(Vector2.Zero, size), place * space, color);
        }
    }

    private void Begin()
    {
        playedFor = 0;
        born = 0;
    }

    private void EmitDue()
    {
        if (playedFor - style.Delay is >= 0 and var seconds)
        {
            for (var due = style.Burst + (int)(seconds * style.Rate); born < due; born++)
            {
                particles.Add(NewParticle(Chance.Value));
            }
        }
    }

    private Particle NewParticle(Random random)
    {
        var space = style.IsInWorld ? Object.LocalToWorld : Matrix3x2.Identity;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(style.Direction.Draw(random)));
        var position = style.Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
        return new Particle(
            Vector2.Transform(position, space),
            Vector2.TransformNormal(new Vector2(cos, sin) * style.Speed.Draw(random), space),
            style.Size.Draw(random) * space.Y.Length(),
            style.Colors[born % style.Colors.Count],
            style.Lifetime.Draw(random))
        {
            Rotation = style.Rotation.Draw(random),
            Spin = style.Spin.Draw(random),
            Tumble = style.Tumble.Draw(random),
        };
    }

    private void Move(ref Particle particle, float seconds)
    {
        particle.Position += particle.Velocity * seconds;
        particle.Velocity = (particle.Velocity - new Vector2(0, style.Gravity * seconds)) * MathF.Exp(-style.Drag * seconds);
        particle.Rotation += particle.Spin * seconds;
        particle.Age += seconds;
    }
}
