using Tessaro.Core.Effects;
using Tessaro.Platform.Rendering.Particles;

namespace Tessaro.Games.Lines.Pieces;

/// <summary>What accompanies a stroke: the circle under the pointer, and the burst where a pair is joined.</summary>
public sealed class StrokeEffects : Component
{
    private const float BurstAlpha = 0.8f;
    private const float NewbornAlpha = 0.6627451f;

    private SpriteRenderer spCircleMouse = null!;
    private ParticleSystem glowParticle = null!;

    /// <summary>Rays that spread from the dot, in cells.</summary>
    private static ParticleStyle Rays => new()
    {
        Sprite = LinesArt.Burst,
        Burst = 1,
        Size = 1.9f,
        Lifetime = 0.5f,
        SizeOverLife = share => float.Lerp(0.5f, 1, ParticleArt.Swell(share)),
        AlphaOverLife = share => NewbornAlpha * (1 - share),
    };

    public static StrokeEffects Build(SceneObject parent) => parent.Build<StrokeEffects>("Effects", (item, effects) =>
    {
        effects.spCircleMouse = item.Child("Circle")
            .Add(new SpriteRenderer { Sprite = LinesArt.Circle, SortingOrder = BoardOrder.Circle, Enabled = false });
        effects.glowParticle = item.Child("Burst").Add(new ParticleSystem(Rays) { SortingOrder = BoardOrder.Burst });
    });

    /// <summary>Sizes both effects for a board whose boxes have this scale.</summary>
    public void FitTo(Vector3 boxScale)
    {
        SetScaleCircle(boxScale * LinesArt.CircleGrowth);
        glowParticle.Object.LocalScale = boxScale;
    }

    public void SetCircleMousePos(Vector3 pos) => spCircleMouse.Object.Position = pos;

    public void SetCircleSpriteColor(Color _color) => spCircleMouse.Color = _color;

    public void SetEnableCircleSprite(bool isEnable) => spCircleMouse.Enabled = isEnable;

    public void SetScaleCircle(Vector3 vtScale) => spCircleMouse.Object.LocalScale = vtScale;

    public void SetColorGlowParticle(Color _color, Vector3 _pos)
    {
        glowParticle.Object.Position = _pos;
        glowParticle.Color = _color.WithAlpha(BurstAlpha);
        After(WaitUtils.Wait0p01Sec, glowParticle.Play);
    }

    /// <summary>Ends whatever is showing or about to show.</summary>
    public void Clear()
    {
        SetEnableCircleSprite(false);

        // Switching an object off drops its particles and its routines.
        Object.Active = false;
        Object.Active = true;
    }
}
