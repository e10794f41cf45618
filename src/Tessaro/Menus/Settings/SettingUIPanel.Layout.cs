using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Menus.Settings;

public sealed partial class SettingUIPanel
{
    private const float TileHeight = 220;
    private const float FlagPitch = 196;
    private const float FlagHeight = 170;

    private Image imgSound = null!;
    private Image iconMusic = null!;
    private Label txtSound = null!;
    private Label txtMusic = null!;
    private Image BackgroundPopup = null!;
    private ChangeImageButtonClick btnMusic = null!;
    private ChangeImageButtonClick btnSound = null!;
    private ChangeImageButtonClick btnTheme = null!;
    private ChangeImageButtonClick btnRate = null!;
    private RecyclingList carousel = null!;

    public static SettingUIPanel Build(SceneObject parent) => Popup.Create<SettingUIPanel>(parent, (popup, panel) =>
    {
        panel.BackgroundPopup = popup.Background;
        popup.Title("T_PU_Settings_Title");
        popup.CloseButton(panel.BtnClose);

        var top = popup.Columns(2, TileHeight);
        (panel.btnSound, panel.imgSound, panel.txtSound) = Tile(top[0], "Sound", Icons.Sound, soundOnKey, panel.BtnSoundClick);
        (panel.btnMusic, panel.iconMusic, panel.txtMusic) = Tile(top[1], "Music", Icons.Music, musicOnKey, panel.BtnMusicClick);

        var bottom = popup.Columns(2, TileHeight);
        panel.btnTheme = Tile(bottom[0], "Theme", Icons.Theme, "B_PU_Settings_Theme", panel.BtnChageTheme).Button;
        panel.btnRate = Tile(bottom[1], "Rate", Icons.Heart, "B_PU_Settings_Rate", panel.BtnRateClick).Button;

        panel.BuildCarousel(popup.Row(280).Image("Language", Shapes.Rounded(40)).Colored(colors => colors.Groove).Object);
    });

    private static (ChangeImageButtonClick Button, Image Icon, Label Caption) Tile(
        SceneObject cell, string name, Sprite icon, string key, Action onClick)
    {
        var button = cell.Button(name, onClick);
        return (
            button,
            button.Face.Image("Icon", icon).Place(0, 32, 92, 92),
            button.Face.Label("Caption", Metrics.BodySize).Localize(key).Place(0, -54, 330, 60));
    }

    private void BuildCarousel(SceneObject well)
    {
        const float Rise = 34;
        carousel = well.Child("Flags").Place(0, Rise, 3 * FlagPitch, FlagHeight)
            .Add(new RecyclingList { IsHorizontal = true, Snaps = true, ItemSize = new Vector2(FlagPitch, FlagHeight) });
        Arrow("LanguageLeft", Icons.Back, BtnLanguageLeftClick).Place(Anchor.Left, 56, Rise, 104, FlagHeight);
        Arrow("LanguageRight", Icons.Forward, BtnLanguageRightClick).Place(Anchor.Right, -56, Rise, 104, FlagHeight);
        well.Label("Name", Metrics.BodySize).Localize("T_PU_Settings_Language")
            .Place(0, -86, 500, 60).Colored(colors => colors.Text);

        Button Arrow(string name, Sprite icon, Action onClick)
        {
            var arrow = well.BareButton(name, onClick);
            arrow.Face!.Image("Icon", icon).Place(0, 0, 76, 76).Colored(colors => colors.Text);
            return arrow;
        }
    }
}
