/*
 * Builds the top bar under a parent: the plate, the gift button, the reward buttons and the level
 * bar. The level bar and the coins are each wrapped in a SlidingGroup, which ShowButton and
 * HideButton later move in and out.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Shell.Widgets;

namespace Tessaro.Menus;

public sealed partial class TopMain
{
    private const float LevelWidth = 528;

    private Image SpriteBgTopbar = null!;
    private LevelBar levelBar = null!;
    private SlidingGroup gold = null!;
    private SlidingGroup level = null!;
    private BarIcon dailygift = null!;

    public static TopMain Build(SceneObject parent) => Panel.TopBar<TopMain>(parent, Metrics.GameTopBarHeight, (root, bar) =>
    {
        bar.SpriteBgTopbar = root.Image("Plate", Sprite.Solid);
        bar.dailygift = Icon(root, 1, "DailyGift", Icons.Gift, bar.ShowDailyGift);
        bar.LayOutRewards(root, wheelPlace: 2, bar.ShowAchievement);

        var levelArea = root.Child("Level").Place(Anchor.Left, Metrics.Margin + (LevelWidth / 2), UpperRow, LevelWidth, 92);
        bar.levelBar = LevelBar.Build(levelArea);
        bar.level = new SlidingGroup(bar.levelBar.Object, -SlidingGroup.Away);
        // Both groups wrap existing objects, so the level bar must be built and coins must be set
        // before these lines.
        bar.gold = new SlidingGroup(bar.coins.Object, -SlidingGroup.Away);
    });
}
