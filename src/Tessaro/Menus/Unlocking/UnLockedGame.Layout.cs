/*
 * Lays out the popup that offers a locked game, from the title down to the unlock button with its
 * price tag. The card, description and price labels are kept in fields for SetInfo to fill, so
 * Build must run first.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Menus.Unlocking;

public sealed partial class UnLockedGame
{
    public static UnLockedGame Build(SceneObject parent) => Popup.Create<UnLockedGame>(parent, (popup, panel) =>
    {
        popup.SkinCard();
        popup.Title("T_PU_LG_Title");
        popup.CloseButton(panel.Close);
        panel.card = new GameCard(popup, Icons.Lock, Palette.Progress);
        panel.tdes = popup.Paragraph(204).Colored(colors => colors.Muted);

        var unlock = popup.Row(Metrics.ButtonHeight).Button("Unlock", panel.UnLockClick).Skinned(ButtonEnum.Button_3);
        unlock.Place(0, 0, 680, Metrics.ButtonHeight).Caption("B_PU_LG_Unlock").Object.Fill(left: 36, right: 284);
        // The tag is 240 wide and centred 144 from the right edge, so it covers 24 to 264. The
        // caption stops at 284, which leaves a gap of 20.
        var tag = unlock.Face.Image("Tag", Shapes.Pill, Color.Black.WithAlpha(0.18f))
            .Place(Anchor.Right, -144, 0, 240, 92).Object;
        tag.Image("Coin", Icons.Coin).Place(Anchor.Left, 48, 0, 68, 68);
        panel.tprice = tag.Label("Price", Metrics.HeadingSize - 4);
        panel.tprice.Object.Fill(left: 84, right: 20);
    });
}
