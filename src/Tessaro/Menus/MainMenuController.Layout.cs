/*
 * Assembles the main menu under a scene root, with its list and both bars flagged to come in at
 * the start.
 */
using Tessaro.Core.Ui;

namespace Tessaro.Menus;

public sealed partial class MainMenuController
{
    public static void BuildScene(SceneObject root)
    {
        var (_, background, canvas, backdrop) = Scenery.Build(root);
        var menu = canvas.Add<MainMenuController>();
        menu.BackgroundImage = background;
        menu._background = backdrop;
        menu.MainHub = MainHub.Build(canvas).ShownAtStart();
        menu.TopMain = TopMain.Build(canvas).ShownAtStart();
        menu.Bottom = BottomMainUI.Build(canvas).ShownAtStart().UiElement;
        menu.Locked = canvas.Blocker("Locked");
        // OnStart does not dress the background, so ChangeSkin depends on this hook.
        menu.Skinned(_ => menu.ChangeSkin());
    }
}
