/*
 * Handles the two buttons of the connection popup and dresses it in the current skin. Both buttons
 * hide it with its animation, and neither checks whether the connection has returned.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Platform.Services;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell;

/// <summary>Says that there is no connection, or no video to watch, and offers the system's network settings.</summary>
public sealed partial class NoInternetPanel : SkinnedUI
{
    /// <summary>
    /// Android's own action name for its Wi-Fi settings screen, so it must stay exactly as written.
    /// </summary>
    private const string WifiSettings = "android.settings.WIFI_SETTINGS";

    private Image BackgroundContent = null!;
    private Label txtContent = null!;
    private ChangeImageButtonClick btnLast = null!;
    private ChangeImageButtonClick btnSetup = null!;

    public void BtnOkClick() => UiElement.Hide(instant: false);

    public void BtnSettingClick()
    {
        MobileServices.SystemSettings.Open(WifiSettings);
        UiElement.Hide(instant: false);
    }

    /// <summary>
    /// Uses fields that Build fills, so it can run only after the layout exists.
    /// </summary>
    public override void ChangeSkin()
    {
        BackgroundContent.Sprite = Skin.BackgroundPopup;
        txtContent.Color = Skin.ColorUI[ColorMain.Color_Text_How_To_Play];
        btnLast.Wear(ButtonEnum.Button_1);
        btnSetup.Wear(ButtonEnum.Button_3);
    }
}
