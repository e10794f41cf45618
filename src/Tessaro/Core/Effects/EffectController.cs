using Tessaro.Core.Audio;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core.Effects;

/// <summary>Shows the reward and win effects.</summary>
/// <param name="controller">Runs the effects' timed routines.</param>
/// <param name="cameSize">The camera size at which effects have the size of their templates.</param>
/// <param name="moveEffectTime">The seconds that a flight along a curve takes.</param>
public sealed partial class EffectController(
    ObjectPooler objectPooler, Component controller, float cameSize, float moveEffectTime)
{
    private const float FireworkSeconds = 2;
    private const float FreeFlightSeconds = 0.5f;
    private const float PopSeconds = 0.5f;

    private float CameraScale => CameraSizeOver(cameSize);

    /// <summary>Plays the firework of a win under a canvas or a world object.</summary>
    public void CallFxWin(SceneObject trans, float size, bool isLarge)
    {
        if (objectPooler.InstantiateGameWin(trans, isLarge) is { } firework)
        {
            firework.ScaleTo(size, FireworkSeconds).Eased(Ease.OutBack).Protected()
                .OnComplete(() => objectPooler.DestroyGameWin(firework));
        }
    }

    /// <summary>Bursts into coins that fly to a counter. The callback comes exactly once, even if the scene goes first.</summary>
    public void PlayCoinEffect(EffectType type, Vector3 startPos, Vector3 endPos, Action? OnFinishEffect)
    {
        var burst = objectPooler.InstantiateEffectGo(type, Flat(startPos)).Scaled(CameraSizeOver(cameSize + 1));
        burst.Get<MoveParticleToPoint>().SetInfo(Flat(endPos), FreeFlightSeconds, () =>
        {
            objectPooler.DestroyEffect(type, burst);
            OnFinishEffect?.Invoke();
        });
    }

    /// <summary>The pop at the counter when the coins arrive.</summary>
    public void ShowTargetBarReceive(Vector3 endPos)
    {
        Sound.PlayOneShot(SoundType.SO_Coin);
        var pop = objectPooler.InstantiateEffectGo(EffectType.TargetBarReceive, endPos);
        pop.ScaleTo(CameraScale, PopSeconds).Protected()
            .OnComplete(() => objectPooler.DestroyEffect(EffectType.TargetBarReceive, pop));
    }

    public SceneObject? InstantiateAnimGame(byte game, Vector3 position, SceneObject parent) =>
        objectPooler.InstantiateAnimGame(game, position, parent);

    public SceneObject? InstantiateAnimGameFx(byte game, Vector3 position, SceneObject parent) =>
        objectPooler.InstantiateAnimGameFx(game, position, parent);

    public void DestroyAnimGame(byte game, SceneObject instance) => objectPooler.DestroyAnimGame(game, instance);

    public void DestroyAnimGameFx(byte game, SceneObject instance) => objectPooler.DestroyAnimGameFx(game, instance);

    private static float CameraSizeOver(float size) => Camera.Main is { } camera ? camera.OrthographicSize / size : 1;

    private static Vector3 Flat(Vector3 point) => point with { Z = 0 };
}
