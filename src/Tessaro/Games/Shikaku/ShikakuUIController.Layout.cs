using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Games.Shikaku;

public sealed partial class ShikakuUIController
{
    private const float ExitX = 14;

    /// <summary>A plain plate that takes the board's place when the scene is left, and flies off.</summary>
    private Image board = null!;

    public static void BuildScene(SceneObject root) => root.Build<ShikakuUIController>("Shikaku", (scene, controller) =>
    {
        var canvas = controller.BuildScenery(scene).Canvas;
        controller.game = scene.Child("Board").Add<Shikaku>();
        controller.board = canvas.Image("Board", Shapes.Rounded(56)).Colored(colors => colors.Board);
        controller.board.Enabled = false;
    });

    protected override void OnLeaving()
    {
        var (size, center) = (game.Bounds.Size / View.UnitsPerPixel, Metrics.PlayArea.Center);
        board.Place(center.X, center.Y, size.X, size.Y).Enabled = game.IsBuilt;
        ClearBoard();
        Tweens.Sequence(board)
            .Then(board.FadeTo(0.5f, 0.3f))
            .With(board.Object.ScaleTo(0.8f, 0.3f))
            .With(board.Object.MoveXTo(ExitX, 0.4f).Delayed(0.1f).Eased(Ease.OutBounce));
    }
}
