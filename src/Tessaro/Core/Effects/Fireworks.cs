using Tessaro.Core.Data;
using Tessaro.Core.Skins;
using Tessaro.Platform.Rendering.Particles;

namespace Tessaro.Core.Effects;

/// <summary>The templates of the win fireworks: confetti in the games' colours, all gone within two seconds.</summary>
public static class Fireworks
{
    private const float StartScale = 0.8f;
    private const float Seconds = 1.95f;

    /// <summary>One burst of confetti, sized for a view ten units high.</summary>
    public static ParticleStyle Confetti => new()
    {
        Sprite = Sprite.Load("effects/confetti"),
        Colors = [.. DataAsset.Load<SkinData>().SkinInfos[(int)SkinEnum.Dark].Colors.Games],
        Burst = 42,
        Lifetime = (1.4f, Seconds),
        Speed = (1.5f, 7),
        Drag = 3.2f,
        Gravity = 4,
        Size = (0.13f, 0.19f),
        Rotation = (0, 360),
        Spin = (-260, 260),
        Tumble = (1.5f, 4),
        AlphaOverLife = ParticleArt.Linger,
    };

    /// <summary>Three bursts, one after another.</summary>
    public static SceneObject Default(SceneObject parent) => Build(parent, "FxWinDefault", AddThreeBursts);

    /// <summary>Five bursts, and a fountain from each lower corner.</summary>
    public static SceneObject Large(SceneObject parent) => Build(parent, "FxWinLarge", sky =>
    {
        AddThreeBursts(sky);
        AddBurst(sky, x: 1.2f, y: -0.9f, delay: 0.5f);
        AddBurst(sky, x: -1.3f, y: 2.9f, delay: 0.65f);
        sky.Child("Fountain").At(-2.8f, -3.5f).Emitting(Confetti with { Direction = (55, 82), Speed = (8, 20) });
        sky.Child("Fountain").At(2.8f, -3.5f).Emitting(Confetti with { Direction = (98, 125), Speed = (8, 20) });
    });

    /// <summary>
    /// Under a canvas the sky is fitted to the view. In a world it keeps the world's units, so that its size there goes
    /// with the camera's, as a board's does.
    /// </summary>
    private static SceneObject Build(SceneObject parent, string name, Action<SceneObject> fill)
    {
        var firework = parent.Child(name);
        firework.Position = Camera.View.Center.WithZ();
        var sky = firework.Child("Sky");
        var isOnInterface = parent.FindAbove<ScreenCanvas>() is not null;
        sky.WorldScale = new Vector2(isOnInterface ? Camera.View.Height / (2 * Camera.DefaultSize) : 1);
        fill(sky);
        return firework.Scaled(StartScale);
    }

    private static void AddThreeBursts(SceneObject sky)
    {
        AddBurst(sky, x: -1, y: 1.2f, delay: 0);
        AddBurst(sky, x: 1.05f, y: 2.1f, delay: 0.17f);
        AddBurst(sky, x: 0.1f, y: 0.1f, delay: 0.34f);
    }

    private static void AddBurst(SceneObject sky, float x, float y, float delay)
    {
        var confetti = Confetti with { Delay = delay, Lifetime = ((Seconds - delay) * 0.75f, Seconds - delay) };
        var sparkles = ParticleArt.Sparkles with { Delay = delay, Burst = 9, Lifetime = (0.5f, 0.8f), Speed = (4, 8) };
        var flash = ParticleArt.Flash(size: 2) with { Delay = delay };
        sky.Child("Burst").At(x, y).Emitting(flash).Emitting(confetti).Emitting(sparkles);
    }
}
