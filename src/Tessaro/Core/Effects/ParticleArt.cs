using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Platform.Rendering.Particles;

namespace Tessaro.Core.Effects;

/// <summary>The pictures and curves that the particle effects share.</summary>
public static class ParticleArt
{
    public static Sprite Sparkle => Sprite.Load("effects/sparkle");

    public static Sprite Ring => Sprite.Load("effects/ring");

    public static Sprite Glow => Sprite.Load("effects/glow");

    /// <summary>Golden twinkles; it is left to say how many and how fast.</summary>
    public static ParticleStyle Sparkles => new()
    {
        Sprite = Sparkle,
        Colors = [Palette.Coin, Palette.Coin.Lighter(0.55f), Palette.Coin.Darker(0.1f)],
        Size = (0.14f, 0.28f),
        Lifetime = (0.35f, 0.48f),
        Spin = (-120, 120),
        Drag = 5,
        SizeOverLife = Twinkle,
        AlphaOverLife = Linger,
    };

    /// <summary>Soft golden rays that turn slowly behind a prize, for as long as they are shown.</summary>
    public static ParticleStyle Sun(float size) => new()
    {
        Sprite = Sprite.Load("effects/rays"),
        Colors = [Palette.Coin],
        Burst = 1,
        Size = size,
        Spin = -14,
        Lifetime = float.MaxValue,
    };

    /// <summary>Sparkles that come and go over an area of a canvas.</summary>
    public static ParticleStyle Glitter(Vector2 area) =>
        Sparkles with { Rate = 7, Area = area, Size = (28, 60), Lifetime = (0.9f, 1.4f), Spin = (-40, 40) };

    /// <summary>One golden glow that swells and fades.</summary>
    public static ParticleStyle Flash(float size) => new()
    {
        Sprite = Glow,
        Colors = [Palette.Coin],
        Burst = 1,
        Size = size,
        Lifetime = 0.45f,
        SizeOverLife = Swell,
    };

    /// <summary>A curve over a particle's life: whole until the last quarter, then down to nothing.</summary>
    public static float Linger(float share) => Math.Min(1, 4 * (1 - share));

    /// <summary>A curve over a particle's life: quickly up from nothing, and slowly down again.</summary>
    public static float Twinkle(float share) => float.SinPi(MathF.Sqrt(share));

    /// <summary>A curve over a particle's life: up from nothing, ever more slowly.</summary>
    public static float Swell(float share) => Ease.OutCubic.Apply(share);

    /// <summary>Adds particles that play over the panels whenever the object becomes active.</summary>
    public static SceneObject Emitting(this SceneObject item, ParticleStyle style)
    {
        item.Add(new ParticleSystem(style) { PlaysOnEnable = true, SortingOrder = Layers.Effects });
        return item;
    }
}
