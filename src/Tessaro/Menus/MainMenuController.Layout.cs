using Tessaro.Core;
using Tessaro.Core.Ui;

namespace Tessaro.Menus;

public sealed partial class MainMenuController
{
    public static void BuildScene(SceneObject root)
    {
        var (_, _, canvas, backdrop) = Scenery.Build(root);
        var menu = canvas.Add<MainMenuController>();
        menu.MainHub = Panel.Page<MainHub>(canvas, (_, hub) => hub.UiElement.risesWhenShown = false);
        menu.TopMain = Panel.TopBar<TopMain>(canvas, Metrics.MenuTopBarHeight, (_, _) => { });
        menu.Bottom = Panel.BottomBar<MainHub>(canvas, (_, _) => { }).UiElement;
        GameUIManager.Instance.Init(canvas, backdrop);
    }
}
