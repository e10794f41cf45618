/*
 * Lays out the popup for a game just unlocked, with the game's card, a fixed line of text and a
 * play button. Only the card is kept, for SetInfo to fill later.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Menus.Unlocking;

public sealed partial class UnLockedSuccess
{
    public static UnLockedSuccess Build(SceneObject parent) => Popup.Create<UnLockedSuccess>(parent, (popup, panel) =>
    {
        popup.SkinCard();
        popup.Title("T_PU_UG_Title", Palette.Go);
        popup.CloseButton(panel.Close);
        panel.card = new GameCard(popup, Icons.Check, Palette.Go);
        popup.Paragraph(80).Localize("T_PU_UG_Des").Colored(colors => colors.Muted);
        popup.Button("Play", "B_PU_UG_Play", panel.PlayClick).Skinned(ButtonEnum.Button_3);
    });
}
