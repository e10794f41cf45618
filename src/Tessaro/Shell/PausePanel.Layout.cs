/*
 * Builds the pause popup as two rows of three icon tiles, one for settings and one for ways out of
 * the game, with a wide resume button below. Tiles that are repainted or change their look later
 * are kept in the panel's fields, and each tile calls a click method of the panel.
 */
using Tessaro.Core.Audio;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Shell;

public sealed partial class PausePanel
{
    public static PausePanel Build(SceneObject parent) => Popup.Create<PausePanel>(parent, (popup, panel) =>
    {
        panel.BackgroundPopup = popup.Background;
        popup.Title("T_PU_P_Title");
        popup.CloseButton(panel.BtnCloseClick);

        var settings = popup.Columns(3, IconTile.Height);
        // This look is only the starting one, as SetSoundImage refreshes it on each opening and
        // toggle.
        panel.btnSound = IconTile.Build(settings[0], "Sound", AudioSwitches.SoundLook, panel.BtnSoundClick);
        panel.btnMusic = IconTile.Build(settings[1], "Music", AudioSwitches.MusicLook, panel.BtnMusicClick);
        panel.btnTheme = IconTile.Build(settings[2], "Theme", (Icons.Theme, "T_PU_Theme_Title"), panel.BtnChageTheme);

        var ways = popup.Columns(3, IconTile.Height);
        panel.btnHelp = IconTile.Build(ways[0], "Help", (Icons.Help, "B_PU_P_Help"), panel.BtnHelpClick);
        panel.btnLevel = IconTile.Build(ways[1], "Levels", (Icons.Levels, "B_PU_P_Levels"), panel.BtnLevelSelectClick);
        // The home tile has no field, so its skin is attached here and not in ChangeSkin.
        IconTile.Build(ways[2], "PauseHome", (Icons.Home, "B_PU_P_Home"), panel.BtnHomeClick).Body.Skinned(ButtonEnum.Button_5);

        popup.Space(Metrics.Gap / 2);
        popup.Row(Metrics.ButtonHeight).Button("Resume", panel.BtnResumeClick)
            .Skinned(ButtonEnum.Button_6).Caption("B_PU_P_Resume");
    });
}
