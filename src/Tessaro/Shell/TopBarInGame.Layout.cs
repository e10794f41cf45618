using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Shell.Widgets;

namespace Tessaro.Shell;

public sealed partial class TopBarInGame
{
    private const float UpperRow = 50;
    private const float LowerRow = -58;
    private const float CaptionWidth = 660;

    public static TopBarInGame Build(SceneObject parent) =>
        Panel.TopBar<TopBarInGame>(parent, Metrics.GameTopBarHeight, (root, bar) =>
        {
            bar.topBar = root.Image("Plate", Sprite.Solid);

            bar.textLevel = root.Label("Level", Metrics.HeadingSize, TextAlign.Left).Colored(colors => colors.Text)
                .Place(Anchor.Left, Metrics.Margin + (CaptionWidth / 2), UpperRow, CaptionWidth, CoinPill.Height);
            bar.coins = CoinPill.Build(root, UpperRow, bar.ShowShopPanel);
            bar.level = new SlidingGroup(bar.textLevel.Object, -SlidingGroup.Away);
            bar.gold = new SlidingGroup(bar.coins.Object, SlidingGroup.Away);

            bar.achievements = Icon("Achievements", Icons.Trophy, bar.ShowAchievement, x: 82);
            bar.luckySpin = Icon("LuckySpin", Icons.Wheel, bar.ShowLuckySpin, x: 214);
            bar.specialOffer = Icon("SpecialOffer", Icons.Offer, bar.ShowSpecialOffer, x: 802);
            bar.luckySpinTimer = TimerPill.Beside(bar.luckySpin);
            bar.specialOfferTimer = TimerPill.Beside(bar.specialOffer);

            BarIcon Icon(string name, Sprite icon, Action onClick, float x) =>
                BarIcon.Build(root, name, icon, onClick, Anchor.Left, x, LowerRow);
        });
}
