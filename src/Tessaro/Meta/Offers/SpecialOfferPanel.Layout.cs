/*
 * Builds the offer's popup from top to bottom and keeps the parts that the panel changes later.
 * Fixed texts take their keys here, while SetInfo and ShowTime fill in the coins, the sale and the
 * time. The close button and the Ok button lead to the same handler.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Meta.Offers;

public sealed partial class SpecialOfferPanel
{
    public static SpecialOfferPanel Build(SceneObject parent) => Popup.Create<SpecialOfferPanel>(parent, (popup, panel) =>
    {
        panel.backgroundPopup = popup.Background;
        popup.Title("T_PU_SO_Title", Palette.Reward);
        popup.CloseButton(panel.BtnCloseClick);

        popup.Space(40);
        var goods = popup.Columns(2, 380);
        Ware(goods[0], Sprite.Load("rewards/no-ads")).Localize("T_PU_SO_NoAds");
        panel.txtCoin = Ware(goods[1], Sprite.Load("rewards/gift-box"));
        // Hung on the second column's left edge and moved half a gap further left, so that the
        // plus sits between the two wares.
        var plus = goods[1].Image("And", Shapes.Disc, Palette.Go).Place(Anchor.Left, -Metrics.Gap / 2, 26, 88, 88);
        plus.Object.Image("Plus", Icons.Plus).Place(0, 0, 60, 60);

        // The scene object is kept rather than the image, because the panel's pulse has to scale
        // the pill and the text inside it together.
        panel.bonusTrans = goods[1].Image("Sale", Shapes.Pill, Palette.Coin).Place(Anchor.Top, 0, 0, 230, 76).Object;
        panel.txtBonus = panel.bonusTrans.Label("Text", Metrics.BodySize - 2);
        panel.txtBonus.Color = Palette.OnCoin;
        panel.txtBonus.Object.Fill(left: 20, right: 20);

        var timer = popup.Row(92).Image("Timer", Shapes.Pill).Place(0, 0, 380, 92).Colored(colors => colors.Groove).Object;
        timer.Image("Clock", Icons.Clock).Place(Anchor.Left, 56, 0, 58, 58).Colored(colors => colors.Muted);
        panel.txtTime = timer.Label("Time", Metrics.BodySize + 2).Colored(colors => colors.Text);
        panel.txtTime.Object.Fill(left: 92, right: Metrics.Gap);

        popup.Paragraph(200).Localize("T_PU_SO_Des").Colored(colors => colors.Text);
        panel.buttonClick = popup.Button("Ok", "B_Ok", panel.BtnCloseClick);
    });

    /// <summary>A picture on a tile. Returns its caption.</summary>
    private static Label Ware(SceneObject cell, Sprite picture)
    {
        cell.Image("Tile", Shapes.Rounded(48)).Colored(colors => colors.Groove);
        cell.Image("Picture", picture).Place(0, 24, 270, 204);
        // Returned without a text: the first ware gets its key at once, the coins wait for
        // SetInfo.
        return cell.Label("Caption", Metrics.BodySize).Place(Anchor.Bottom, 0, 62, 330, 70).Colored(colors => colors.Text);
    }
}
