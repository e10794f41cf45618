using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Shell.Widgets;

namespace Tessaro.Menus;

public sealed partial class TopMain
{
    private const float LevelWidth = 216;
    private const float FirstIconX = 332;
    private const float IconPitch = 110;

    private Image SpriteBgTopbar = null!;
    private LevelBar levelBar = null!;
    private SlidingGroup gold = null!;
    private SlidingGroup level = null!;
    private BarIcon dailygift = null!;

    public static TopMain Build(SceneObject parent) => Panel.TopBar<TopMain>(parent, Metrics.MenuTopBarHeight, (root, bar) =>
    {
        bar.SpriteBgTopbar = root.Image("Plate", Sprite.Solid);

        // The two icons with a countdown are kept apart, because a countdown is wider than its icon.
        bar.specialOffer = Icon(0, "SpecialOffer", Icons.Offer, bar.ShowSpecialOffer);
        bar.dailygift = Icon(1, "DailyGift", Icons.Gift, bar.ShowDailyGift);
        bar.luckySpin = Icon(2, "LuckySpin", Icons.Wheel, bar.ShowLuckySpin);
        bar.achievements = Icon(3, "Achievements", Icons.Trophy, bar.ShowAchievement);
        bar.specialOfferTimer = TimerPill.Below(bar.specialOffer);
        bar.luckySpinTimer = TimerPill.Below(bar.luckySpin);

        var levelArea = root.Child("Level").Place(Anchor.Left, Metrics.Margin + (LevelWidth / 2), 0, LevelWidth, 92);
        bar.levelBar = LevelBar.Build(levelArea);
        bar.coins = CoinPill.Build(root, openShop: bar.ShowShopPanel);
        bar.level = new SlidingGroup(bar.levelBar.Object, -SlidingGroup.Away);
        bar.gold = new SlidingGroup(bar.coins.Object, -SlidingGroup.Away);

        BarIcon Icon(int place, string name, Sprite icon, Action onClick) =>
            BarIcon.Build(root, name, icon, onClick, Anchor.Left, FirstIconX + (place * IconPitch));
    });
}
