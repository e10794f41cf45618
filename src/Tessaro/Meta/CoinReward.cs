using Tessaro.Core;

namespace Tessaro.Meta;

internal static class CoinReward
{
    /// <summary>Adds coins to the pending total, and opens the popup whose claim commits them.</summary>
    public static void Give(int coins, Action? onClaimed = null)
    {
        GameUIManager.Instance.CongratulationPanel.SetCoinClaim(onClaimed, coins);
        GameManager.Instance.PlayerProfile.AddGold(coins);
    }
}
