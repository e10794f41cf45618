/*
 * Builds the settings popup: two rows of two tiles, then the language carousel. Build stores the
 * parts that change later in the panel's fields and ties each button to a handler of the panel.
 * The carousel is only laid out here; SetLanguageFlat fills it and brings the current flag to the
 * middle, so it has to run after Build.
 */
using Tessaro.Core.Audio;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Platform.Ui.Scrolling;

namespace Tessaro.Menus.Settings;

public sealed partial class SettingUIPanel
{
    /// <summary>
    /// The width of one place. A flag one pitch from the middle has a closeness of 1 - 186 / 700,
    /// about 0.73, which is under the 0.9 that FlatItem asks of a centred flag, so neighbours never
    /// count as centred together.
    /// </summary>
    private const float FlagPitch = 186;
    private const float FlagHeight = 170;

    private Image imgSound = null!;
    private Image iconMusic = null!;
    private Label txtSound = null!;
    private Label txtMusic = null!;
    private Label txtRate = null!;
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

        var top = popup.Columns(2, IconTile.Height);
        (panel.btnSound, panel.imgSound, panel.txtSound) =
            IconTile.Build(top[0], "Sound", AudioSwitches.SoundLook, panel.BtnSoundClick);
        (panel.btnMusic, panel.iconMusic, panel.txtMusic) =
            IconTile.Build(top[1], "Music", AudioSwitches.MusicLook, panel.BtnMusicClick);
        var bottom = popup.Columns(2, IconTile.Height);
        panel.btnTheme = IconTile.Build(bottom[0], "Theme", (Icons.Theme, "T_PU_Theme_Title"), panel.BtnChageTheme).Body;
        (panel.btnRate, _, panel.txtRate) =
            IconTile.Build(bottom[1], "Rate", (Icons.Heart, "B_PU_Settings_Rate"), panel.BtnRateClick);
        panel.BuildCarousel(popup.Row(280).Image("Language", Shapes.Rounded(40)).Colored(colors => colors.Groove).Object);
    });

    private void BuildCarousel(SceneObject well)
    {
        // Lifts the flags and arrows to make room for the name below: they span -51 to 119 and the
        // name -116 to -56, within the row's 140 either way.
        const float Rise = 34;
        // Exactly three pitches wide, so scrolling to place n puts n + 1 in the middle.
        // OnJumpBtnClicked relies on this when it scrolls to index - 1.
        carousel = well.Child("Flags").Place(0, Rise, 3 * FlagPitch, FlagHeight)
            .Add(new RecyclingList { IsHorizontal = true, Snaps = true, ItemSize = new Vector2(FlagPitch, FlagHeight) });
        Arrow("LanguageLeft", Icons.Back, BtnLanguageLeftClick).Place(Anchor.Left, 62, Rise, 104, FlagHeight);
        Arrow("LanguageRight", Icons.Forward, BtnLanguageRightClick).Place(Anchor.Right, -62, Rise, 104, FlagHeight);
        well.Label("Name", Metrics.BodySize).Localize("T_PU_Settings_Language")
            .Place(0, -86, 500, 60).Colored(colors => colors.Text);

        Button Arrow(string name, Sprite icon, Action onClick)
        {
            var arrow = well.BareButton(name, onClick);
            arrow.Face!.Image("Disc", Shapes.Disc).Place(0, 0, 88, 88).Colored(colors => colors.Key);
            arrow.Face!.Image("Icon", icon).Place(0, 0, 56, 56);
            return arrow;
        }
    }
}
