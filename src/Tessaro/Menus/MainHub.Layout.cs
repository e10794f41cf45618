using Tessaro.Core.Ui;

namespace Tessaro.Menus;

public sealed partial class MainHub
{
    /// <summary>All seven games are in view, and enough of the last tile to show that the list scrolls.</summary>
    public static MainHub Build(SceneObject parent) => MenuKit.Body<MainHub>(parent, Metrics.MenuTopBarHeight, (root, hub) =>
        hub.list = root.Child("Tiles").Fill()
            .Add(new RecyclingList { ItemSize = new Vector2(MenuKit.RowWidth, 184), Spacing = 20, Padding = 32 }));
}
