using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Platform.Rendering.Particles;
using static Tessaro.Core.Effects.ParticleArt;

namespace Tessaro.Core.Effects;

/// <summary>The templates of the reward effects, sized for a view ten units high.</summary>
public static class RewardEffects
{
    private const float CoinPull = 13;

    /// <summary>Coins that spring apart amid sparkles, for a <see cref="MoveParticleToPoint"/> to gather.</summary>
    public static SceneObject CoinBurst(SceneObject parent)
    {
        var burst = parent.Child("CoinBonus");
        burst.Emitting(Flash(size: 3.2f)).Emitting(Sparkles with { Burst = 16, Speed = (5, 12), Size = (0.2f, 0.4f) });
        var coins = burst.Child("Coins").Add(new ParticleSystem(new ParticleStyle
        {
            Sprite = Icons.Coin,
            IsInWorld = true,
            Burst = 18,
            Lifetime = 3,
            Area = new Vector2(0.4f),
            Speed = (2.5f, 10),
            Drag = 5,
            Size = (0.46f, 0.62f),
            Rotation = (-25, 25),
            Tumble = (0.8f, 2.2f),
            SizeOverLife = share => float.Lerp(1, 0.7f, Math.Min(3 * share, 1)),
            AlphaOverLife = _ => 1,
        }));
        coins.SortingOrder = Layers.Effects;
        burst.Add(new MoveParticleToPoint(coins, CoinPull));
        return burst;
    }

    /// <summary>A flash, a ring and sparkles, all over within half a second.</summary>
    public static SceneObject ArrivalPop(SceneObject parent) => parent.Child("TargetBarReceive")
        .Emitting(Flash(size: 1.6f))
        .Emitting(Flash(size: 1.1f) with { Sprite = Ring })
        .Emitting(Sparkles with { Burst = 12, Speed = (2.2f, 4) });

    /// <summary>One coin that sheds sparkles as it flies.</summary>
    public static SceneObject FlyingCoin(SceneObject parent)
    {
        var coin = Trail(parent);
        coin.Name = "GoldBonusEffect";
        coin.Add(new SpriteRenderer { Sprite = Icons.Coin, Size = new Vector2(0.7f), SortingOrder = Layers.Effects });
        coin.Add<ChangeSizeParticle>();
        return coin;
    }

    /// <summary>Sparkles that stay where the object has passed.</summary>
    public static SceneObject Trail(SceneObject parent) => parent.Child("LuckySpinRewardTrail")
        .Emitting(Sparkles with { IsInWorld = true, Rate = 70, Area = new Vector2(0.25f), Speed = (0.2f, 1) });
}
