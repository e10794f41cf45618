/*
 * Turns templates, which are functions that build an object under a parent, into instances in two
 * ways. Reward effects and line-game pieces go through a pool that is created on the first request
 * for their template, and they must be given back with the same type or template that they were
 * taken with. Fireworks and game animations are built afresh on each call and destroyed
 * afterwards; where their template is missing, the caller gets null.
 */
namespace Tessaro.Core.Effects;

/// <summary>Holds the effects' templates and hands out their instances: pooled for the rewards, new for the fireworks.</summary>
public sealed class ObjectPooler
{
    private const int MadeAhead = 2;

    /// <summary>
    /// Keyed by the template delegate, so effect types that shared one template would also share
    /// its pool.
    /// </summary>
    private readonly Dictionary<Delegate, ObjectPool> pools = [];

    /// <summary>This and the next three are the pieces of the line game, which fills them in.</summary>
    public Template<Component>? dotPrefab { get; set; }

    public Template<Component>? linkPrefab { get; set; }

    public Template<Component>? squarePrefab { get; set; }

    public Template<Component>? boxPrefab { get; set; }

    /// <summary>By <see cref="EffectType"/>.</summary>
    public IReadOnlyList<Template<SceneObject>> effectList { get; init; } =
        [RewardEffects.ArrivalPop, RewardEffects.FlyingCoin, RewardEffects.Trail, RewardEffects.CoinBurst];

    public Template<SceneObject>? fxWinDefault { get; init; } = Fireworks.Default;

    public Template<SceneObject>? fxWinLarge { get; init; } = Fireworks.Large;

    /// <summary>By game id.</summary>
    public IReadOnlyList<Template<SceneObject>?> animGame { get; init; } = [];

    /// <summary>By game id.</summary>
    public IReadOnlyList<Template<SceneObject>?> animGameFx { get; init; } = [];

    public SceneObject InstantiateEffectGo(EffectType type, Vector3 position) => PoolOf(type).Take(position);

    public void DestroyEffect(EffectType type, SceneObject instance) => PoolOf(type).Return(instance);

    public SceneObject? InstantiateGameWin(SceneObject parent, bool isLarge) =>
        (isLarge ? fxWinLarge : fxWinDefault)?.Invoke(parent);

    public void DestroyGameWin(SceneObject instance) => DestroyIf(fxWinDefault is not null && fxWinLarge is not null, instance);

    public SceneObject InstantiatePrefab(Template<Component> template, SceneObject parent) =>
        PoolOf(template).Take(parent.Position, parent);

    public void DestroyPrefab(Template<Component> template, SceneObject instance) => PoolOf(template).Return(instance);

    /// <param name="position">Not applied: the instance stays where its template puts it.</param>
    public SceneObject? InstantiateAnimGame(byte game, Vector3 position, SceneObject parent) =>
        animGame.ElementAtOrDefault(game)?.Invoke(parent);

    /// <inheritdoc cref="InstantiateAnimGame"/>
    public SceneObject? InstantiateAnimGameFx(byte game, Vector3 position, SceneObject parent) =>
        animGameFx.ElementAtOrDefault(game)?.Invoke(parent);

    /// <summary>
    /// An id beyond the list counts as a missing template, so with the default empty list nothing
    /// is destroyed.
    /// </summary>
    public void DestroyAnimGame(byte game, SceneObject instance) =>
        DestroyIf(animGame.ElementAtOrDefault(game) is not null, instance);

    public void DestroyAnimGameFx(byte game, SceneObject instance) =>
        DestroyIf(animGameFx.ElementAtOrDefault(game) is not null, instance);

    private static void DestroyIf(bool hasTemplate, SceneObject instance)
    {
        if (hasTemplate)
        {
            instance.Destroy();
        }
    }

    /// <summary>
    /// The type's value picks the template: GoldBonusEffect is 1 and so gets
    /// RewardEffects.FlyingCoin. A value without an entry in the list throws.
    /// </summary>
    private ObjectPool PoolOf(EffectType type) => PoolOf(effectList[(int)type], effectList[(int)type], MadeAhead);

    /// <summary>
    /// The key is the piece's own template, not the lambda around it: the lambda is a new closure
    /// on each call, so as a key it would never find the existing pool.
    /// </summary>
    private ObjectPool PoolOf(Template<Component> template) => PoolOf(template, parent => template(parent).Object, madeAhead: 0);

    /// <summary>
    /// The template and madeAhead count only when the key is new; later calls get the existing pool
    /// whatever they pass.
    /// </summary>
    private ObjectPool PoolOf(Delegate key, Template<SceneObject> template, int madeAhead) =>
        pools.TryGetValue(key, out var pool) ? pool : pools[key] = new ObjectPool(template, madeAhead);
}
