using Tessaro.Core.Ui;

namespace Tessaro.Games.Pipes;

public sealed partial class PipeController
{
    /// <summary>On a screen whose height is less than this many widths, the camera stands further back.</summary>
    private const double TallScreen = 1.8;

    private const float ShortScreenExtra = 2;

    // In screen pixels.
    private const float Clearance = 36;
    private const float LargestCell = 280;

    public static void BuildScene(SceneObject root) => root.Build<PipeController>("Pipes", (scene, controller) =>
    {
        var canvas = controller.BuildScenery(scene).Canvas;
        controller.View.GlidesToFirstLevel = true;
        controller.Board = scene.Child("Board").Add<PipeBoard>();
        controller.Help = PipeHelp.Build(canvas);
        scene.Add<PipeInputController>();
    });

    private static float CameraSizeFor(int gridWidth)
    {
        const float HeightInWidths = 1 / Screen.Aspect;
        var size = (gridWidth + 1) * PipeBoard.blockSize * HeightInWidths / 2;
        return HeightInWidths < TallScreen ? size + ShortScreenExtra : size;
    }

    private void SetCameraSize(int gridWidth)
    {
        View.LevelSize = orthographicSize = CameraSizeFor(gridWidth);
        FitBoard();
    }

    /// <summary>Scales the board to fill the view. It is centred, unless it has to move up for the help card.</summary>
    private void FitBoard()
    {
        var area = Metrics.PlayArea.Grow(-Clearance);
        var room = Rect.Between(area.Min + new Vector2(0, isShowHelp ? PipeHelp.Room : 0), area.Max);
        var fit = room.Size / Board.Size;
        var pixelsPerUnit = Math.Min(Math.Min(fit.X, fit.Y), LargestCell / PipeBoard.blockSize);
        var centerY = Math.Max(area.Center.Y, room.Y + (Board.Size.Y * pixelsPerUnit / 2));
        Board.Object.Scaled(pixelsPerUnit * View.UnitsPerPixel);
        View.Camera.LookAt(new Vector2(0, -centerY * View.UnitsPerPixel));
    }
}
