using Tessaro.Core.Ui;

namespace Tessaro.Games.Pipes;

public sealed partial class PipeController
{
    /// <summary>On a screen whose height is less than this many widths, the camera stands further back.</summary>
    private const double TallScreen = 1.8;

    private const float ShortScreenExtra = 2;

    /// <summary>Lets the widest shipped board fill the screen's width.</summary>
    private const float BoardScale = 1.2f;

    public static void BuildScene(SceneObject root) => root.Build<PipeController>("Pipes", (scene, controller) =>
    {
        var canvas = controller.BuildScenery(scene).Canvas;
        controller.Board = scene.Child("Board").Scaled(BoardScale).Add<PipeBoard>();
        controller.Help = PipeHelp.Build(canvas);
        scene.Add<PipeInputController>();
    });

    private static float CameraSizeFor(int gridWidth)
    {
        const float HeightInWidths = 1 / Screen.Aspect;
        var size = (gridWidth + 1) * PipeBoard.blockSize * HeightInWidths / 2;
        return HeightInWidths < TallScreen ? size + ShortScreenExtra : size;
    }

    /// <summary>The board's width sets the size. A tall board moves up for the help card, and shrinks if it must.</summary>
    private void SetCameraSize(int gridWidth)
    {
        var (board, area) = (Board.Bounds, Metrics.PlayArea);
        var room = isShowHelp ? PipeHelp.Room : 0;
        View.Frame(board with { Height = board.Height * area.Height / (area.Height - room) });
        View.LevelSize = Math.Max(View.LevelSize, CameraSizeFor(gridWidth));

        var lowestCenter = area.Y + room + Metrics.Gap + (board.Height / View.UnitsPerPixel / 2);
        View.Camera.LookAt(board.Center - (new Vector2(0, Math.Max(area.Center.Y, lowestCenter)) * View.UnitsPerPixel));
    }
}
