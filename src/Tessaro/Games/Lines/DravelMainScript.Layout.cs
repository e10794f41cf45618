using Tessaro.Core.Ui;
using Tessaro.Platform.Physics;

namespace Tessaro.Games.Lines;

public sealed partial class DravelMainScript
{
    /// <summary>The board, its plate and the margins beside it.</summary>
    private const float VisibleWidth = 6;

    /// <summary>A screen so wide that it needs no more than this size takes <see cref="WideCameraSize"/>.</summary>
    private const float WideScreenLimit = 5;
    private const float WideCameraSize = 6;

    private BoxCollider boxSizeCamera = null!;

    public static void BuildScene(SceneObject root) => root.Build<DravelMainScript>("Lines", (scene, controller) =>
    {
        controller.BuildScenery(scene);
        controller.boxSizeCamera = scene.Child("VisibleArea")
            .Add(new BoxCollider { Size = new Vector2(VisibleWidth), Enabled = false });
        controller.DravelPro = DravelPro.Build(scene);
        controller.DravelPro.Solved += controller.gameWin;
    });

    /// <summary>Fits the visible area into the screen's width, and centres it between the bars.</summary>
    private void SetCameraSize()
    {
        boxSizeCamera.Enabled = true;
        var size = GetScreenSize() * Screen.Height / Screen.Width;
        boxSizeCamera.Enabled = false;
        View.LevelSize = size > WideScreenLimit ? size : WideCameraSize;
        View.Camera.LookAt(-Metrics.PlayArea.Center * View.UnitsPerPixel);
    }

    private float GetScreenSize() => boxSizeCamera.Bounds.Width / 2;
}
