using Tessaro.Core.Ui;
using Tessaro.Shell.Widgets;

namespace Tessaro.Shell;

public sealed partial class HowToPlayPanel
{
    private const float EmblemSize = 170;

    public static HowToPlayPanel Build(SceneObject parent) => Popup.Create<HowToPlayPanel>(parent, (popup, panel) =>
    {
        panel.backgroundPupup = popup.Background;
        popup.Title("T_PU_HTP_Title");
        panel.emblem = GameDisc.Build(popup.Row(EmblemSize), x: 0, EmblemSize);
        panel.txtContent = popup.Paragraph(600, TextAlign.Left);
        panel.txtContent.Style = panel.txtContent.Style with { ParagraphGap = 0.6f };
        popup.Space(Metrics.Gap / 2);
        panel.btnOk = popup.Button("Ok", "B_Ok", panel.BtnOkClick);
    });
}
