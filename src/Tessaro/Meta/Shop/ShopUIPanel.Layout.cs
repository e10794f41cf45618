/*
 * Lays out the shop page from code, top to bottom: a stall picture, a pitch text, and a scrolling
 * card area that takes the height left above the foot. Build also fills scrollRect and topObject,
 * which the rest of the class uses without a null check.
 */
using Tessaro.Core.Ui;
using Tessaro.Platform.Ui.Scrolling;

namespace Tessaro.Meta.Shop;

public sealed partial class ShopUIPanel
{
    private const float StallHeight = 760;
    private const float PitchHeight = 260;

    public static ShopUIPanel Build(SceneObject parent) => Panel.Page<ShopUIPanel>(parent, (root, panel) =>
    {
        const float Top = Metrics.HeadingHeight;
        panel.LayOutBackground(root);
        // Offsets point at a centre, hence the half heights: 380 below the heading here, and 760 +
        // 130 = 890 for the pitch.
        root.Image("Stall", Sprite.Load("shop/stall")).Place(Anchor.Top, 0, -Top - (StallHeight / 2), Screen.Width, StallHeight);
        root.Prose("Pitch").Localize("T_PU_Shop_Des").Colored(colors => colors.Text)
            .Place(Anchor.Top, 0, -Top - StallHeight - (PitchHeight / 2), 940, PitchHeight - (2 * Metrics.Margin));
        panel.scrollRect = root.Child("Cards")
            .Fill(top: Top + StallHeight + PitchHeight, bottom: Metrics.FootHeight)
            .Add<ScrollView>();

        var bar = root.Image("TopBar", Sprite.Solid).Place(Anchor.AlongTop, 0, -Top / 2, 0, Top).Colored(colors => colors.Bar);
        panel.topObject = bar.Object.Child("Top").Fill();
        panel.LayOutHeading(panel.topObject, "T_PU_Shop_Title");
        panel.Gold.WrittenByOwner();
        // Stays off until OnInAnimationFinish switches it on.
        panel.topObject.Active = false;
        panel.LayOutBottomBar(root, panel.BtnClose);
    });
}
