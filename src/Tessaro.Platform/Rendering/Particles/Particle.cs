namespace Tessaro.Platform.Rendering.Particles;

/// <summary>One live particle, in the space in which its system moves them.</summary>
public record struct Particle(Vector2 Position, Vector2 Velocity, float Size, Color Color, float Lifetime)
{
    public float Age { get; set; }

    public float Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Half turns a second about its own y axis, which makes it look thin and wide by turns.</summary>
    public float Tumble { get; set; }
}
