/*
 * Lays out the theme picker: a card for the dark skin beside one for the light, and a coming-soon
 * strip below. Build makes both cards through Choice and keeps their rings and the tinted parts in
 * the panel's fields. OnChangeSkin reads those fields, so Build has to fill them before OnStart
 * runs.
 */
using Tessaro.Core.Ui;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core.Skins;

public sealed partial class ChangeSkin
{
    private const float CardRadius = 40;
    /// <summary>
    /// The ring's corner radius is the card's plus this width, 40 + 10 = 50, so the band keeps its
    /// width around the corners once the card is inset by 10.
    /// </summary>
    private const float RingWidth = 10;

    public static ChangeSkin Build(SceneObject parent) => Popup.Create<ChangeSkin>(parent, (popup, panel) =>
    {
        panel.bgPopup = popup.Background;
        popup.Title("T_PU_Theme_Title");
        popup.CloseButton(panel.OnClose);

        var cells = popup.Columns(2, 480);
        panel.shadowDark = Choice(cells[0], SkinEnum.Dark, panel.OnChangeSkinDefault);
        panel.shadowLight = Choice(cells[1], SkinEnum.Light, panel.OnChangeSkinLight);

        panel.bgCommingSoon = popup.Row(120).Image("ComingSoon", Shapes.Rounded(CardRadius));
        panel.txtCommingSon = panel.bgCommingSoon.Object.Prose("Text", Metrics.SmallSize + 4).Localize("T_PU_Theme_Soon");
    });

    /// <summary>A small picture of the main menu in a skin's own colours. Returns the ring that marks it as chosen.</summary>
    private static Image Choice(SceneObject cell, SkinEnum id, Action onClick)
    {
        var info = Game.SkinData.SkinInfos[(int)id];
        // Taken from the row and not from the active skin, so that each card shows its own colours
        // whichever skin is in use.
        var skin = info.Skin;
        var name = info.Name;
        var face = cell.BareButton(id.ToString(), onClick).Face!;
        var ring = face.Image("Chosen", Shapes.Rounded(CardRadius + RingWidth), Palette.Go);
        var card = face.Image("Preview", Shapes.Rounded(CardRadius), skin.Colors.BackgroundBottom).Object;
        card.Fill(RingWidth, RingWidth, RingWidth, RingWidth);
        for (var row = 0; row < 3; row++)
        {
            // Tiles step by 102 and are 88 high, which leaves 14 between them: the offsets are
            // -78, -180 and -282.
            var tile = card.Image("Tile", Shapes.Slab, skin.ColorGameItemUI[row])
                .Place(Anchor.Top, 0, -78 - (row * 102), 290, 88);
            tile.BorderScale = 0.6f;
            tile.Object.Image("Icon", skin.SpriteGameIconShadow[row]).Place(Anchor.Left, 46, 4, 52, 52);
            tile.Object.Image("Line", Shapes.Pill, Color.White.WithAlpha(0.7f)).Place(18, 4, 150, 16);
        }

        card.Label("Name", Metrics.HeadingSize - 4).Localize(name).Place(Anchor.Bottom, 0, 68, 300, 70).Color = skin.Colors.Text;
        return ring;
    }
}
