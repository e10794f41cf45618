using Tessaro.Core;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Shell;

public sealed partial class PausePanel
{
    private const float TileHeight = 240;

    public static PausePanel Build(SceneObject parent) => Popup.Create<PausePanel>(parent, (popup, panel) =>
    {
        panel.BackgroundPopup = popup.Background;
        popup.Title("T_PU_P_Title");
        popup.CloseButton(panel.BtnCloseClick);

        var settings = popup.Columns(3, TileHeight);
        panel.btnSound = Tile.Build(settings[0], "Sound", (Icons.Sound, soundOnKey), panel.BtnSoundClick);
        panel.btnMusic = Tile.Build(settings[1], "Music", (Icons.Music, musicOnKey), panel.BtnMusicClick);
        panel.btnTheme = Tile.Build(settings[2], "Theme", (Icons.Theme, "T_PU_Theme_Title"), panel.BtnChageTheme);

        var ways = popup.Columns(3, TileHeight);
        panel.btnHelp = Tile.Build(ways[0], "Help", (Icons.Help, "B_PU_P_Help"), panel.BtnHelpClick);
        panel.btnLevel = Tile.Build(ways[1], "Levels", (Icons.Levels, "B_PU_P_Levels"), panel.BtnLevelSelectClick);
        var home = Tile.Build(ways[2], "PauseHome", (Icons.Home, "B_PU_P_Home"), panel.BtnHomeClick).Body;
        home.Skinned(skin => home.Wear(skin.bottomIconOnOff));

        popup.Space(Metrics.Gap / 2);
        popup.Row(Metrics.ButtonHeight).Button("Resume", panel.BtnResumeClick)
            .Skinned(ButtonEnum.Button_6).Caption("B_PU_P_Resume");
    });

    /// <summary>A square button with an icon over its caption.</summary>
    private sealed record Tile(ChangeImageButtonClick Body, Image Icon, Label Caption)
    {
        public static Tile Build(SceneObject cell, string name, (Sprite Icon, string Key) look, Action onClick)
        {
            var body = cell.Button(name, onClick);
            var icon = body.Face.Image("Icon", look.Icon).Place(0, 32, 96, 96);
            var caption = body.Face.Label("Caption", Metrics.SmallSize).Localize(look.Key).Place(0, -60, cell.Size.X - 24, 56);
            return new Tile(body, icon, caption);
        }

        public void Show((Sprite Icon, string Key) look)
        {
            Icon.Sprite = look.Icon;
            Caption.Localize(look.Key);
        }
    }
}
