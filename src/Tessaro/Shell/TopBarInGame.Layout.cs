/*
 * Builds the in-game top bar: a plate, the level caption on the left and the reward icons and
 * coins. It also pairs the caption and coins with the sliding groups that MoveOut, ShowButton and
 * IeHideButton move.
 */
using Tessaro.Core.Ui;
using Tessaro.Shell.Widgets;

namespace Tessaro.Shell;

public sealed partial class TopBarInGame
{
    private const float CaptionWidth = 660;

    public static TopBarInGame Build(SceneObject parent) =>
        Panel.TopBar<TopBarInGame>(parent, Metrics.GameTopBarHeight, (root, bar) =>
        {
            bar.UiElement.Canvas.SortingOrder = Layers.GameTopBar;
            bar.topBar = root.Image("Plate", Sprite.Solid);

            // The x position is the caption's centre, so adding half its width, 330, starts it one
            // margin from the left.
            bar.textLevel = root.Label("Level", Metrics.HeadingSize, TextAlign.Left).Colored(colors => colors.Text)
                .Place(Anchor.Left, Metrics.Margin + (CaptionWidth / 2), UpperRow, CaptionWidth, CoinPill.Height);
            bar.LayOutRewards(root, wheelPlace: 1, bar.ShowAchievement);
            // The opposite signs send the caption and the coins away in opposite directions.
            bar.level = new SlidingGroup(bar.textLevel.Object, -SlidingGroup.Away);
            bar.gold = new SlidingGroup(bar.coins.Object, SlidingGroup.Away);
        });
}
