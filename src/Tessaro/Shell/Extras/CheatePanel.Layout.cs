/*
 * Lays out the cheat panel as a card with three rows: an amount field beside its button, then two
 * buttons of full width. Positions are measured from the centre of the root, with y growing
 * upwards, and every button sits in a cell made by the local function Cell.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Shell.Extras;

public sealed partial class CheatePanel
{
    private const float RowHeight = 130;
    private const float RowPitch = RowHeight + Metrics.Gap;
    private const float CellWidth = (Popup.InnerWidth - Metrics.Gap) / 2;
    /// <summary>
    /// The centre of the right cell, and negated, of the left one. An inner width of 1000 and a gap
    /// of 40 would give cells 480 wide centred at 260 and -260, with the gap between them.
    /// </summary>
    private const float CellX = (CellWidth + Metrics.Gap) / 2;

    public static CheatePanel Build(SceneObject parent) => parent.Build<CheatePanel>(nameof(CheatePanel), (root, panel) =>
    {
        root.Fill().Add(new Image { BlocksPointer = true }).Colored(colors => colors.Shade.WithAlpha(Backdrop.Opacity));
        var card = root.Image("Card", Sprite.Solid).Place(0, -Metrics.Lip / 2, Popup.Width, 590);
        card.Skinned(skin => card.Sprite = skin.BackgroundPopup);

        var field = root.Image("Field", Shapes.Rounded(Metrics.Gap)).Colored(colors => colors.Groove)
            .Place(-CellX, RowPitch, CellWidth, RowHeight).Object;
        panel.coinInputField = field.Child("CoinInput").Fill(left: Metrics.Gap, right: Metrics.Gap)
            .Add(new TextInput { FontSize = Metrics.HeadingSize, Text = "1000" }).Colored(colors => colors.Text);

        Cell(CellX, RowPitch, CellWidth).PlainButton("CheatCoin", "Add coins", Palette.Go, panel.CheatCoin);
        Cell(0, 0, Popup.InnerWidth).PlainButton("UnlockAll", "Pass every level", Palette.Progress, panel.UnlockAll);
        Cell(0, -RowPitch, Popup.InnerWidth).PlainButton("CheatsClose", "Close", Palette.Badge, panel.CloseClick);

        SceneObject Cell(float x, float y, float width) => root.Child("Cell").Place(x, y, width, RowHeight);
    });
}
