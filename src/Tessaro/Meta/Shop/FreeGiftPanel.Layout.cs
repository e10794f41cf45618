/*
 * Builds the free gift's popup, with the shop and video buttons side by side at the bottom. Both
 * reward texts read the amount through a function, so it is looked up when the text is formed
 * rather than fixed at building.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Platform.Localization;

namespace Tessaro.Meta.Shop;

public sealed partial class FreeGiftPanel
{
    public static FreeGiftPanel Build(SceneObject parent) => Popup.Create<FreeGiftPanel>(parent, (popup, panel) =>
    {
        panel.backgroundPupup = popup.Background;
        popup.Title("T_PU_FG_Title", Palette.Reward);
        // Kept as a scene object, because the panel switches the whole button on after opening and
        // off after closing.
        panel.btnClose = popup.CloseButton(panel.BtnCloseClick).Object;

        popup.Row(280).Image("Coins", Sprite.Load("shop/coins"));
        panel.bgCoin = popup.Row(104).Image("Reward", Shapes.Pill).Place(0, 0, 440, 104);
        panel.txtCoin = panel.bgCoin.Object.Label("Amount", Metrics.HeadingSize).Place(0, 0, 380, 80)
            .Localize(() => Texts.Format("B_PU_Shop_P2", Reward));
        panel.txtContent = popup.Paragraph(200).Localize(() => Texts.Format("T_PU_FG_Des", Reward));

        var cells = popup.Columns(2);
        panel.btnShop = cells[0].Button("FreeGiftShop", panel.BtnShopClick);
        panel.btnShop.Caption("B_PU_FG_Shop", Icons.Shop);
        panel.btnWatch = cells[1].Button("FreeGiftVideo", panel.BtnWatchVideoClick);
        panel.btnWatch.Caption("B_PU_FG_Watch", Icons.Video);
    });
}
