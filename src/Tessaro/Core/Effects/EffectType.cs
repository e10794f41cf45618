/*
 * Values index ObjectPooler.effectList, so the two orders must match.
 */
namespace Tessaro.Core.Effects;

/// <summary>The reward effects.</summary>
public enum EffectType : byte
{
    TargetBarReceive = 0,
    GoldBonusEffect = 1,
    LuckySpinRewardTrail = 2,
    CoinBonus = 3,
}
