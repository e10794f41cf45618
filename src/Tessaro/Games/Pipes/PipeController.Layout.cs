using Tessaro.Core.Ui;

namespace Tessaro.Games.Pipes;

public sealed partial class PipeController
{
    /// <summary>On a screen whose height is less than this many widths, the camera stands further back.</summary>
    private const double TallScreen = 1.8;

    private const float ShortScreenExtra = 2;

    public static void BuildScene(SceneObject root) => root.Build<PipeController>("Pipes", (scene, controller) =>
    {
        var canvas = controller.BuildScenery(scene).Canvas;
        controller.Board = scene.Child("Board").Add<PipeBoard>();
        controller.Help = PipeHelp.Build(canvas);
        scene.Add<PipeInputController>();
    });

    /// <summary>The board's width sets the size, unless the board is so tall that it would reach the bars or the help card.</summary>
    private void SetCameraSize(int gridWidth)
    {
        var heightInWidths = 1 / Screen.Aspect;
        var orthographicSize = ((gridWidth + 1) * PipeBoard.blockSize * heightInWidths / 2) + (heightInWidths < TallScreen ? ShortScreenExtra : 0);

        var freeShare = isShowHelp ? 1 - (2 * PipeHelp.Room / Metrics.PlayArea.Height) : 1;
        View.Frame(Rect.Around(Board.Bounds.Center, Board.Bounds.Size / new Vector2(1, freeShare)));
        View.LevelSize = Math.Max(View.LevelSize, orthographicSize);
    }
}
