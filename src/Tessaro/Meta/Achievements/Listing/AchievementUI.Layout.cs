/*
 * Lays out the achievement screen and gives the panel the references its other methods use: list,
 * top bar, total line and claim-all button. Build takes background, heading and bottom bar from
 * the helpers inherited from CoinPage, then adds what is particular to this screen. No row is made
 * during layout; SetData supplies the count and row builder later.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Platform.Ui.Scrolling;

namespace Tessaro.Meta.Achievements.Listing;

public sealed partial class AchievementUI
{
    private const float TopHeight = Metrics.GameTopBarHeight;

    public static AchievementUI Build(SceneObject parent) => Panel.Page<AchievementUI>(parent, (root, panel) =>
    {
        panel.LayOutBackground(root);
        var body = root.Child("Body").Fill(top: TopHeight, bottom: Metrics.FootHeight);
        panel.listView = body.Child("List").Fill()
            .Add(new RecyclingList { ItemSize = AchievementItem.Size, Spacing = 24, Padding = Metrics.Gap });
        body.FadeAtFoot();

        // Centred half its height below the top edge, it fills exactly the strip that the body's
        // top inset leaves free.
        panel.Bg_Achievement_top = root.Image("TopBar", Sprite.Solid).Place(Anchor.AlongTop, 0, -TopHeight / 2, 0, TopHeight);
        var top = panel.Bg_Achievement_top.Object;
        panel.LayOutHeading(top, "T_A_Title");
        panel.LayOutTotal(top.Child("Total").Place(Anchor.AlongBottom, 0, 60, -2 * Metrics.Margin, 64));

        var bottom = panel.LayOutBottomBar(root, panel.Back);
        var claimAll = bottom.Button("ClaimAll", panel.ClaimedAll).Place(0, 0, 520, Metrics.KeySize.Y);
        claimAll.Skinned(ButtonEnum.Button_3).Caption("B_A_ClaimAll");
        panel.getAll = claimAll.Button;
        AddRightKey(bottom, "Shop", Icons.Shop, panel.ShowShop);
    });

    private void LayOutTotal(SceneObject line)
    {
        // The bar ends 150 + 12 = 162 from the right, 12 short of the count, whose centre at -75
        // puts it flush with the edge.
        const float TextWidth = 150;
        line.Image("Trophy", Icons.Trophy, Palette.Coin).Place(Anchor.Left, 32, 0, 64, 64);
        barTotal = line.Child("Bar").Fill(left: 88, top: 16, right: TextWidth + 12, bottom: 16).Add<Slider>();
        barTotal.Color = Palette.Coin;
        barTotal.Skinned(skin => barTotal.TrackColor = skin.ColorUI[ColorMain.Background_Slide_Level]);
        textTotal = line.Label("Count", Metrics.BodySize, TextAlign.Right).Place(Anchor.Right, -TextWidth / 2, 0, TextWidth, 64)
            .Colored(colors => colors.Text);
    }
}
