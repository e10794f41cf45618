/*
 * Builds the splash scene from back to front: the singletons and services, then the scenery and
 * the art, and last the SplashScreen component, whose private fields are filled here.
 */
using Tessaro.Core.Audio;
using Tessaro.Core.Ui;
using Tessaro.Services;

namespace Tessaro.Core;

public sealed partial class SplashScreen
{
    /// <summary>The first scene. The game manager uses the two singletons before it as soon as it is created.</summary>
    public static void BuildScene(SceneObject root)
    {
        SoundController.Build(root);
        root.Child("GameUIManager").Add<GameUIManager>();
        GameManager.Build(root);
        ServiceObjects.Build(root);

        var (camera, background, canvas, backdrop) = Scenery.Build(root);
        background.Skinned(skin => background.Sprite = skin.BackgroundMain);
        var logo = canvas.Image("Logo", TessaroGame.Icon).Place(0, 220, 480, 480);
        var name = canvas.Label("Name", 150).Place(0, -160, 900, 190).Colored(colors => colors.Text);
        name.Text = "Tessaro";
        var kind = canvas.Label("Kind", 68).Place(0, -290, 900, 90).Colored(colors => colors.Muted);
        kind.Text = "P U Z Z L E S";

        var splash = root.Child("SplashScreen").Add<SplashScreen>();
        splash.splashAnimator = canvas.Add(new SplashAnimator(logo, name, kind));
        // Load gives the canvas and the backdrop to Panels.Init, and destroys the camera and the
        // canvas once the menu has loaded, so these must be set before OnStart runs.
        splash.mainCamera = camera.Object;
        splash.Canvas = canvas;
        splash._background = backdrop;
    }
}
