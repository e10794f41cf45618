namespace Tessaro.Core.Effects;

// Flights of a single object. No screen uses them at present. Those along a curve return the seconds that they take.
public sealed partial class EffectController
{
    private const float FlightScale = 0.7f;
    private const float SpinDegrees = 270;
    private const float FastSpinSeconds = 1.2f;
    private const float SlowSpinSeconds = 2;
    private const int SamplesPerSegment = 15;

    /// <summary>Rises and grows, lingers, then shrinks on its way to the end.</summary>
    public void MoveEffectItem(EffectType type, Vector3 start, Vector3 end, Action? onFinish)
    {
        var effect = objectPooler.InstantiateEffectGo(type, start).Scaled(1);
        Tweens.Sequence(effect)
            .Then(effect.MoveYTo(start.Y + 3.5f, 0.5f))
            .With(effect.ScaleTo(2, 0.5f))
            .ThenWait(0.5f)
            .Then(effect.ScaleTo(1, 0.75f))
            .With(effect.MoveTo(Flat(end), 1).Eased(Ease.OutSine))
            .OnComplete(onFinish)
            .OnComplete(() => objectPooler.DestroyEffect(type, effect));
    }

    /// <summary>Swells, then shrinks on its way to the end.</summary>
    public void MoveEffectScale(EffectType type, Vector3 start, Vector3 end, Action? onFinish)
    {
        var effect = objectPooler.InstantiateEffectGo(type, start).Scaled(1);
        Tweens.Sequence(effect)
            .Then(effect.ScaleTo(2.5f, 0.2f).Eased(Ease.OutSine))
            .Then(effect.ScaleTo(1, 0.5f).Delayed(0.05f))
            .With(effect.MoveTo(Flat(end), 0.7f).Delayed(0.15f).Eased(Ease.OutSine))
            .OnComplete(onFinish)
            .OnComplete(() => objectPooler.DestroyEffect(type, effect));
    }

    /// <summary>Flies along a curve at once.</summary>
    public float MoveEffect(
        EffectType type, Vector3 start, Vector3 end, bool isRotate, Action? onFinish, SceneObject? effectGo = null)
    {
        var effect = effectGo ?? objectPooler.InstantiateEffectGo(type, Flat(start));
        if (type == EffectType.GoldBonusEffect)
        {
            effect.Find<ChangeSizeParticle>()?.SetSize(Vector3.One, FlightScale * CameraScale);
        }

        Fly(effect, CurveBetween(start, end), isRotate ? FastSpinSeconds : null).OnComplete(() => Land(type, effect, onFinish));
        return moveEffectTime;
    }

    /// <summary>Pops up, then flies along a curve.</summary>
    public float MoveEffectType2(
        EffectType type, Vector3 start, Vector3 end, bool isRotate, Action? onFinish, SceneObject? effectGo = null)
    {
        var effect = effectGo ?? objectPooler.InstantiateEffectGo(type, Flat(start));
        effect.ScaleTo(FlightScale * (type == EffectType.GoldBonusEffect ? CameraScale : 1), 0.05f).Eased(Ease.OutBack);
        controller.After(WaitUtils.Wait0p1Sec, () => Fly(effect, CurveBetween(start, end), isRotate ? SlowSpinSeconds : null)
            .OnComplete(() => Land(type, effect, onFinish)));
        return moveEffectTime;
    }

    /// <summary>Flies the caller's own object along a curve, with a trail, and puts it back at the start afterwards.</summary>
    public float MoveEffectObject(SceneObject go, Vector3 start, Vector3 end, bool isRotate, Action? onFinish)
    {
        var path = CurveBetween(start, end);
        var trail = objectPooler.InstantiateEffectGo(EffectType.LuckySpinRewardTrail, start);
        Fly(trail, path, spinSeconds: null).OnComplete(() => objectPooler.DestroyEffect(EffectType.LuckySpinRewardTrail, trail));

        go.Position = Flat(start);
        Fly(go, path, isRotate ? SlowSpinSeconds : null).OnComplete(onFinish).OnComplete(() =>
        {
            go.KillTweens();
            go.Position = start;
        });
        return moveEffectTime;
    }

    /// <summary>Bulges to a random side by a sixth to a quarter of its length.</summary>
    private static TweenPath CurveBetween(Vector3 start, Vector3 end)
    {
        var (from, way) = (Flat(start), Flat(end - start));
        var bulge = new Vector3(-way.Y, way.X, 0) * SharedRandom.Range(1 / 6f, 1 / 4f) * (SharedRandom.Range(0, 2) == 1 ? -1 : 1);
        return TweenPath.Curved([from, from + (way / 3) + bulge, from + (way * 2 / 3) + bulge, from + way], SamplesPerSegment);
    }

    private Tween Fly(SceneObject effect, TweenPath path, float? spinSeconds)
    {
        if (spinSeconds is { } seconds)
        {
            effect.RotateBy(SpinDegrees, seconds).Looping();
        }

        return effect.Follow(path, moveEffectTime);
    }

    private void Land(EffectType type, SceneObject effect, Action? onFinish)
    {
        effect.KillTweens();
        objectPooler.DestroyEffect(type, effect);
        onFinish?.Invoke();
    }
}
