using Tessaro.Core.Ui;

namespace Tessaro.Menus;

public sealed partial class MainHub
{
    /// <summary>All seven games are in view, the last cut just enough to show that the list scrolls.</summary>
    public static MainHub Build(SceneObject parent) => MenuKit.Body<MainHub>(parent, Metrics.GameTopBarHeight, (root, hub) =>
        hub.list = root.Child("Tiles").Fill()
            .Add(new RecyclingList { ItemSize = new Vector2(MenuKit.RowWidth, 182), Spacing = 20, Padding = 28 }));
}
