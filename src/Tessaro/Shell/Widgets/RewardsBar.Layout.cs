using Tessaro.Core.Skins;

namespace Tessaro.Shell.Widgets;

public abstract partial class RewardsBar
{
    /// <summary>The height of the coins, from the middle of the bar.</summary>
    protected const float UpperRow = 50;

    private const float LowerRow = -58;
    private const float FirstIconX = 82;
    private const float IconPitch = 132;
    private const float OfferX = 802;

    /// <summary>An icon of the lower row, by its place from the left.</summary>
    protected static BarIcon Icon(SceneObject bar, int place, string name, Sprite icon, Action onClick) =>
        BarIcon.Build(bar, name, icon, onClick, Anchor.Left, FirstIconX + (place * IconPitch), LowerRow);

    /// <summary>The wheel is the last icon on the left, since its countdown follows it.</summary>
    protected void LayOutRewards(SceneObject bar, int wheelPlace, Action showAchievements)
    {
        coins = CoinPill.Build(bar, UpperRow, ShowShopPanel);
        achievements = Icon(bar, 0, "Achievements", Icons.Trophy, showAchievements);
        luckySpin = Icon(bar, wheelPlace, "LuckySpin", Icons.Wheel, ShowLuckySpin);
        specialOffer = BarIcon.Build(bar, "SpecialOffer", Icons.Offer, ShowSpecialOffer, Anchor.Left, OfferX, LowerRow);
        luckySpinTimer = TimerPill.Beside(luckySpin);
        specialOfferTimer = TimerPill.Beside(specialOffer);
    }
}
