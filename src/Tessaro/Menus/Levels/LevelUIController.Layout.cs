/*
 * Assembles the level selection under a scene root and hands its parts to the controller. The
 * difficulty list, its bar and the bottom bar are flagged to come in at the start; the levels and
 * their bar are not.
 */
using Tessaro.Core.Ui;

namespace Tessaro.Menus.Levels;

public sealed partial class LevelUIController
{
    public static void BuildScene(SceneObject root)
    {
        var (_, background, canvas, backdrop) = Scenery.Build(root);
        var scene = canvas.Add<LevelUIController>();
        scene.BackgroundImage = background;
        scene._background = backdrop;
        scene.GameDifficultyUI = GameDifficultyUI.Build(canvas).ShownAtStart();
        scene.LevelDetails = LevelPassedUI.Build(canvas);
        scene.Topbar = TopbarLevelUI.Build(canvas).ShownAtStart().UiElement;
        scene.TopDetails = TopLevelDetails.Build(canvas).UiElement;
        scene.BackMenu = MenuBack.Build(canvas).ShownAtStart().UiElement;
        scene.Locked = canvas.Blocker("Locked");
    }
}
