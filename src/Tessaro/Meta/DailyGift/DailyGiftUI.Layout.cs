/*
 * Builds the daily gift popup from the configured gifts: rows of cells, a wide cell for the last
 * day, and the button that doubles the gift for a video.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Meta.DailyGift;

public sealed partial class DailyGiftUI
{
    private const int DaysPerRow = 3;

    public static DailyGiftUI Build(SceneObject parent) => Popup.Create<DailyGiftUI>(parent, (popup, panel) =>
    {
        panel.backGroundPopup = popup.Background;
        popup.Title("T_PU_Daily_Title", Palette.Reward);
        popup.Space(-16);
        popup.Row(110).Prose("Text", Metrics.SmallSize + 4).Localize("T_PU_Daily_Des").Colored(colors => colors.Muted);

        // Cells must join ListItems in the order of Gifts, since LoadData pairs them by position
        // and OnClaimed uses one index for both. Seven gifts give two rows of three, then the wide
        // cell.
        foreach (var row in Gifts.SkipLast(1).Chunk(DaysPerRow))
        {
            panel.ListItems.AddRange(popup.Columns(DaysPerRow, 290).Zip(row, DailyGiftItem.Build));
        }

        panel.ListItems.Add(DailyGiftItem.BuildWide(popup.Row(240), Gifts[^1]));

        popup.Space(12);
        panel.btnWatch = popup.Button("Double", "B_PU_Daily_Double", panel.WatchVideoX2, Icons.Video);
        panel.shinySpin = panel.btnWatch.Face.Add<Shine>();
        // Covers the button's parent; OfferVideo and BlockVideo switch it.
        panel.disnableWatch = panel.btnWatch.Object.Parent!.Cover();

        var tag = panel.btnWatch.Face.Image("Tag", Shapes.Pill, Palette.Coin).Place(Anchor.TopRight, -20, -6, 108, 64);
        var factor = tag.Object.Label("Factor", Metrics.BodySize);
        factor.Text = "×2";
        factor.Color = Palette.OnCoin;
    });
}
