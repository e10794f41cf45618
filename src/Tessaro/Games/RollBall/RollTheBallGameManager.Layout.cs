/*
 * Builds what outlasts a single level: the plate, its sockets and the box that sets the camera's
 * width. Build must run before LoadLevel, which shows the plate and gives it the skin's picture.
 * Clear hides plate and sockets again, and HideBg destroys them.
 */
using Tessaro.Core.Ui;
using Tessaro.Games.RollBall.Art;
using Tessaro.Platform.Physics;

namespace Tessaro.Games.RollBall;

public sealed partial class RollTheBallGameManager
{
    /// <summary>How far the plate reaches beyond the cells.</summary>
    private const float Rim = 0.16f;

    /// <summary>It reaches further below, for its own lip and those of the tiles.</summary>
    private const float Lips = 0.13f;

    private BoardCamera view = null!;
    private BoxCollider boxSizeCamera = null!;
    private SpriteRenderer boardSprite = null!;

    /// <summary>The plate and its sockets, which all levels share.</summary>
    private SceneObject boardDefault = null!;

    public Camera MainCamera => view.Camera;

    public static RollTheBallGameManager Build(SceneObject parent, BoardCamera view) =>
        parent.Build<RollTheBallGameManager>("Rules", (root, rules) =>
        {
            var top = Board.Area.Grow(Rim);
            // Only the lower edge moves, as y grows upwards: the plate reaches 0.16 beyond the
            // cells elsewhere, but 0.16 + 0.13 = 0.29 below.
            var plate = Rect.Between(top.Min - new Vector2(0, Lips), top.Max);
            view.Frame(plate);
            rules.view = view;
            // Off except while SetCameraSize reads its width, as GetTileClicked looks up colliders
            // without a mask and could hit it instead of a tile.
            rules.boxSizeCamera = root.Child("CameraWidth").Add(new BoxCollider { Size = view.PlayArea.Size, Enabled = false });

            rules.boardDefault = root.Child("BoardDefault");
            rules.boardSprite = rules.boardDefault.Child("Plate").At(plate.Center.X, plate.Center.Y)
                .Add(new SpriteRenderer { Size = plate.Size, SortingOrder = DrawingOrder.Plate });
            // Sockets are pictures only; SpawnBoardCollider makes the cells' colliders anew for
            // each level.
            foreach (var center in Cell.Grid(boardGridWidth, boardGridHeight).Select(Board.CenterOf))
            {
                rules.boardDefault.Child("Socket").At(center.X, center.Y)
                    .Add(new SpriteRenderer { Sprite = TileArt.Socket, SortingOrder = DrawingOrder.Sockets })
                    .Colored(colors => colors.Socket);
            }
        });
}
