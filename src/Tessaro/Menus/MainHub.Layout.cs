using Tessaro.Core.Ui;
using Tessaro.Platform.Ui.Scrolling;

namespace Tessaro.Menus;

public sealed partial class MainHub
{
    /// <summary>All seven games are in view, with just enough of the next tile to show that the list scrolls.</summary>
    public static MainHub Build(SceneObject parent) => MenuKit.Body<MainHub>(parent, Metrics.GameTopBarHeight, (root, hub) =>
        hub.list = root.Child("Tiles").Fill()
            .Add(new RecyclingList { ItemSize = new Vector2(Metrics.RowWidth, 174), Spacing = 19, Padding = 22 }));
}
