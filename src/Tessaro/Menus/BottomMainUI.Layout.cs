/*
 * Builds the bar from a plate and three keys set one pitch apart around the centre, and fills the
 * two fields that ChangeSkin recolours, so they must be set before a skin is applied.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Menus;

public sealed partial class BottomMainUI
{
    public static BottomMainUI Build(SceneObject parent) => Panel.BottomBar<BottomMainUI>(parent, (root, bar) =>
    {
        bar.bottomImage = root.BottomPlate();
        bar.iconBottomClick =
        [
            root.Key("Shop", Icons.Shop, bar.ShopClick, Anchor.Center, -Metrics.KeyPitch),
            root.Key("Leaderboard", Icons.Leaderboard, bar.ShowLeaderboardUI, Anchor.Center, 0),
            root.Key("Settings", Icons.Settings, bar.SettingClick, Anchor.Center, Metrics.KeyPitch),
        ];
    });
}
