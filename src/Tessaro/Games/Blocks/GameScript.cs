using Tessaro.Core.Audio;
using Tessaro.Platform.Input;
using Tessaro.Platform.Physics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Blocks;

/// <summary>A press picks a piece up, a drag lights the cells that it would take, a release drops it.</summary>
public sealed partial class GameScript(CreateGrid board) : Component
{
    /// <summary>The piece in the player's hand.</summary>
    private ClickAndDrop? objectClickAndDrop;

    /// <summary>The place for which the highlights were last chosen.</summary>
    private CreateGrid.Point? litFor;

    public bool isMoving => objectClickAndDrop.Exists();

    private static BlocksController Controller => BlocksController.Instance;

    /// <summary>Drops the held piece where it is. True when none was held.</summary>
    public bool ExecuteMouseUp()
    {
        if (!objectClickAndDrop.Exists())
        {
            return true;
        }

        var held = objectClickAndDrop;
        objectClickAndDrop = null;
        board.countMove++;
        board.ClearChangeColorBackground();
        held.isFillGrid = board.AreFree(board.CellsUnder(held.Piece));
        Sound.PlayOneShot(held.isFillGrid ? SoundType.SO_Fall : SoundType.SO_Drop);
        held.DropItem(board);
        if (board.isWin())
        {
            Controller.gameWin();
        }

        return false;
    }

    protected override void OnUpdate()
    {
        if (!isMoving && !Pointer.WasPressed)
        {
            return;
        }

        if (UiPointer.IsOverUi)
        {
            ExecuteMouseUp();
            return;
        }

        // A press in the frame of a release is handled after it, if a piece was let go.
        if (Pointer.WasReleased && ExecuteMouseUp())
        {
            return;
        }

        if (Pointer.WasPressed && Controller.IsReadyForInput && PieceAt(Pointer.WorldPosition) is { } piece)
        {
            Press(piece);
        }

        if (objectClickAndDrop.Exists())
        {
            Drag(objectClickAndDrop);
        }
    }

    private GamePiece? PieceAt(Vector2 point) =>
        board.gridContainerItem.FirstOrDefault(piece => piece.HasBlockAt(point)) ?? NearestInReach(point);

    /// <summary>Grab areas overlap each other and the board, so they count only in the tray, for the nearest piece.</summary>
    private GamePiece? NearestInReach(Vector2 point) => board.Tray.Area.Contains(board.Object.ToLocal(point))
        ? Colliders.Along(point, Vector2.Zero, length: 0)
            .Where(hit => hit.Object.Tag == GamePiece.Tag)
            .Select(hit => hit.Object.Get<GamePiece>())
            .MinBy(piece => Vector2.Distance(piece.Middle, point))
        : null;

    private void Press(GamePiece piece)
    {
        Sound.PlayOneShot(SoundType.SO_Pick);
        (Controller.indexPiece, tap) = (piece.Index, 0);
        if (piece.HintStatus)
        {
            return;
        }

        objectClickAndDrop = piece.Object.Get<ClickAndDrop>();
        litFor = null;
        objectClickAndDrop.isInGrid = piece.DetectWin;
        if (piece.DetectWin)
        {
            board.UndoPiece(piece);
        }
    }

    private void Drag(ClickAndDrop held)
    {
        held.DragOrPickUp();
        if (litFor != held.Piece.NearestPoint)
        {
            litFor = held.Piece.NearestPoint;
            var cells = board.CellsUnder(held.Piece);
            board.ChangeColorBackground(board.AreFree(cells) ? cells : []);
        }
    }
}
