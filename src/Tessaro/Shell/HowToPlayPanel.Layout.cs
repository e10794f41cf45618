/*
 * Builds the rules popup at its greatest height and later shrinks it to fit the text. Build
 * records the full height, and Illustrate, called by SetText once the rules are in place, works
 * out the unused room from it.
 */
using Tessaro.Core;
using Tessaro.Core.Ui;

namespace Tessaro.Shell;

public sealed partial class HowToPlayPanel
{
    private const float ExampleHeight = 252;
    private const float RulesHeight = 660;

    private float fullHeight;

    public static HowToPlayPanel Build(SceneObject parent) => Popup.Create<HowToPlayPanel>(parent, (popup, panel) =>
    {
        panel.backgroundPupup = popup.Background;
        popup.Title("T_PU_HTP_Title");
        panel.example = popup.Row(ExampleHeight).Image("Example", Sprite.Solid);
        popup.Space(Metrics.Gap / 4);
        panel.txtContent = popup.Paragraph(RulesHeight, TextAlign.Left);
        panel.txtContent.Style = panel.txtContent.Style with { Size = Metrics.BodySize - 2, ParagraphGap = 0.5f };
        popup.Space(Metrics.Gap / 2);
        panel.btnOk = popup.Button("Ok", "B_Ok", panel.BtnOkClick);
        // Read after the last row is added, so that it covers the whole card.
        panel.fullHeight = popup.Height;
    });

    /// <summary>Shows a game's example, and takes the room that its rules do not need out of the card.</summary>
    private void Illustrate(EnumGamePlay game)
    {
        example.Sprite = Sprite.Load($"rules/{game.ToString().ToLowerInvariant()}");
        // Rules 460 high leave 200 spare: the text moves to 100, the button to 200, and the card
        // loses 200. Working from fullHeight keeps repeated calls from adding up.
        var spare = RulesHeight - txtContent.TextBounds.Height;
        txtContent.Object.AnchoredPosition = new Vector2(0, spare / 2);
        btnOk.Object.AnchoredPosition = new Vector2(0, spare);
        backgroundPupup.Place(0, 0, Popup.Width, fullHeight - spare);
    }
}
