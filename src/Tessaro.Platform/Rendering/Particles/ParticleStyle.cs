namespace Tessaro.Platform.Rendering.Particles;

/// <summary>How a system's particles are born, move and fade. Lengths are in its object's own units, angles in degrees.</summary>
public sealed record ParticleStyle
{
    public required Sprite Sprite { get; init; }

    /// <summary>Particles born together when the system is played.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds from playing to the first birth.</summary>
    public float Delay { get; init; }

    /// <summary>Particles born each second, until the system is stopped.</summary>
    public float Rate { get; init; }

    /// <summary>The size of the rectangle, around the origin, in which they are born.</summary>
    public Vector2 Area { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>The height of a particle.</summary>
    public Spread Size { get; init; } = 1;

    public Spread Rotation { get; init; }

    /// <inheritdoc cref="Particle.Spin"/>
    public Spread Spin { get; init; }

    /// <inheritdoc cref="Particle.Tumble"/>
    public Spread Tumble { get; init; }

    /// <summary>Given out in turn.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which the air takes speed away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>A factor of the size, from the share of the lifetime that has passed.</summary>
    public Func<float, float> SizeOverLife { get; init; } = _ => 1;

    /// <summary>A factor of the opacity, from the share of the lifetime that has passed.</summary>
    public Func<float, float> AlphaOverLife { get; init; } = share => 1 - share;

    /// <summary>Whether particles live in the world, and so stay behind when the object moves.</summary>
    public bool IsInWorld { get; init; }
}
