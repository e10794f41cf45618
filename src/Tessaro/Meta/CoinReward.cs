using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta;

/// <summary>How a reward in coins reaches the player.</summary>
internal static class CoinReward
{
    /// <summary>Adds coins to the pending total, and opens the popup whose claim commits them.</summary>
    public static void Give(int coins, Action? onClaimed = null)
    {
        Panels.CongratulationPanel.SetCoinClaim(onClaimed, coins);
        Profile.AddGold(coins);
    }
}
