/*
 * Builds the connection popup from a title, an icon, a message and two buttons side by side, and
 * keeps the parts that ChangeSkin repaints.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Shell;

public sealed partial class NoInternetPanel
{
    public static NoInternetPanel Build(SceneObject parent) => Popup.Create<NoInternetPanel>(parent, (popup, panel) =>
    {
        panel.BackgroundContent = popup.Background;
        popup.Title("T_PU_NoInternet_Title");
        popup.Row(190).Image("Icon", Icons.Offline).Colored(colors => colors.Muted);
        panel.txtContent = popup.Paragraph(220).Localize("T_PU_NoInternet_Des");

        // The left cell only closes the popup, while the right one also opens the network
        // settings.
        var cells = popup.Columns(2);
        panel.btnLast = cells[0].Button("Ok", panel.BtnOkClick);
        panel.btnLast.Caption("B_Ok");
        panel.btnSetup = cells[1].Button("NetworkSettings", panel.BtnSettingClick);
        panel.btnSetup.Caption("B_PU_NoInternet_Settings");
    });
}
