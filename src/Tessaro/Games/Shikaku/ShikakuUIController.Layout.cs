/*
 * Builds the scene's objects and plays the board's exit. BuildScene creates the game and a hidden
 * picture; on leaving, ShowEmptyBoard lays that picture out from the level's size and the game's
 * slots, and a tween carries it away.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Games.Borders;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Shikaku;

public sealed partial class ShikakuUIController
{
    private const float ExitX = 14;

    /// <summary>A picture of the empty board, which takes the board's place when the scene is left, and flies off.</summary>
    private Image board = null!;

    public static void BuildScene(SceneObject root) => root.Build<ShikakuUIController>("Shikaku", (scene, controller) =>
    {
        var canvas = controller.BuildScenery(scene).Canvas;
        controller.game = scene.Child("Board").Add<Shikaku>();
        controller.board = canvas.Image("Board", Sprite.Solid);
        controller.board.Enabled = false;
    });

    protected override void OnLeaving()
    {
        if (game.IsBuilt)
        {
            // This reads the game's slots, so it has to come before ClearBoard.
            ShowEmptyBoard();
        }

        ClearBoard();
        Tweens.Sequence(board)
            .Then(board.Object.Add<CanvasGroup>().FadeTo(0.5f, 0.3f))
            .With(board.Object.ScaleTo(0.8f, 0.3f))
            .With(board.Object.MoveXTo(ExitX, 0.4f).Delayed(0.1f).Eased(Ease.OutBounce));
    }

    private void ShowEmptyBoard()
    {
        // World lengths divided by the units per pixel give canvas lengths; the slot positions
        // below are converted in the same way.
        var pitch = Shikaku.Pitch / View.UnitsPerPixel;
        var center = Metrics.PlayArea.Center;
        var size = (new Vector2(Data.gridSizeX, Data.gridSizeY) + new Vector2(2 * BorderArt.Thickness)) * pitch;
        board.Place(center.X, center.Y, size.X, size.Y).Enabled = true;
        board.Sprite = Shapes.Rounded(MathF.Round(BorderArt.CornerRadius * pitch));
        board.Color = Skin.Colors.Board;
        foreach (var slot in game.Slots)
        {
            var place = slot.Object.Position / View.UnitsPerPixel;
            // The sockets are made under the board's object, so its fade, scaling and move take
            // them along.
            board.Object.Image("Socket", Skin.cellShikaku).Place(place.X, place.Y, pitch, pitch);
        }
    }
}
