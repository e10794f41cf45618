using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Shell.Widgets;

namespace Tessaro.Shell;

public sealed partial class TopBarInGame
{
    private const float UpperRow = 50;
    private const float LowerRow = -58;
    private const float CaptionWidth = 660;

    public static TopBarInGame Build(SceneObject parent) => Panel.TopBar<TopBarInGame>(parent, Metrics.GameTopBarHeight, (root, bar) =>
    {
        bar.topBar = root.Image("Plate", Sprite.Solid);

        bar.textLevel = root.Label("Level", Metrics.HeadingSize, TextAlign.Left).Colored(colors => colors.Text)
            .Place(Anchor.Left, Metrics.Margin + (CaptionWidth / 2), UpperRow, CaptionWidth, CoinPill.Height);
        bar.coins = CoinPill.Build(root, UpperRow, bar.ShowShopPanel);
        bar.level = new SlidingGroup(bar.textLevel.Object, -SlidingGroup.Away);
        bar.gold = new SlidingGroup(bar.coins.Object, SlidingGroup.Away);

        bar.achievements = BarIcon.Build(root, "Achievements", Icons.Trophy, bar.ShowAchievement, Anchor.Left, 82, LowerRow);
        bar.luckySpin = BarIcon.Build(root, "LuckySpin", Icons.Wheel, bar.ShowLuckySpin, Anchor.Left, 214, LowerRow);
        bar.specialOffer = BarIcon.Build(root, "SpecialOffer", Icons.Offer, bar.ShowSpecialOffer, Anchor.Right, -278, LowerRow);
        bar.luckySpinTimer = TimerPill.Beside(bar.luckySpin);
        bar.specialOfferTimer = TimerPill.Beside(bar.specialOffer);
    });
}
