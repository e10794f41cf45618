using Tessaro.Platform.Input;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Blocks;

/// <summary>Carries a piece with the pointer.</summary>
public sealed class ClickAndDrop(GamePiece piece) : Component
{
    /// <summary>How far a piece rises when it is taken off the board.</summary>
    private const float BoardLift = 0.4f;

    /// <summary>Added to the height of the tray, this is how far above a finger a piece from the tray is held.</summary>
    private const float FingerLift = 8.4f;

    /// <summary>From the pointer to the piece's origin.</summary>
    private Vector2 touchOffset;

    public static Vector2 CurrentTouchPosition => Pointer.WorldPosition;

    public GamePiece Piece => piece;

    public bool draggingItem { get; private set; }

    /// <summary>The piece lay on the board when it was pressed.</summary>
    public bool isInGrid { get; set; }

    /// <summary>The piece is being dropped onto free cells, or was when it was last dropped.</summary>
    public bool isFillGrid { get; set; }

    /// <summary>Half the piece's width.</summary>
    public float OffsetX => piece.CountX / 2;

    private Vector3 HeldPosition => Object.Parent!.ToLocal(CurrentTouchPosition + touchOffset).WithZ(GamePiece.HeldDepth);

    public void DragOrPickUp()
    {
        if (draggingItem)
        {
            Object.LocalPosition = HeldPosition;
            return;
        }

        draggingItem = true;
        touchOffset = Grip();
        piece.GlideTo(HeldPosition, scale: 1);
    }

    /// <summary>Snaps the piece onto the cells under it, or sends it back to the tray.</summary>
    public void DropItem(CreateGrid board)
    {
        draggingItem = false;
        if (isFillGrid)
        {
            board.Place(piece, piece.NearestPoint);
        }
        else
        {
            piece.ReturnToTray();
        }
    }

    /// <summary>A mouse keeps hold of the spot that it pressed while the piece grows. A finger would hide it.</summary>
    private Vector2 Grip()
    {
        var offset = -Vector2.Clamp(Object.ToLocal(CurrentTouchPosition), piece.Area.Min, piece.Area.Max);
        if (isInGrid)
        {
            return offset with { Y = offset.Y + BoardLift };
        }

        return Pointer.TouchCount > 0 ? offset with { Y = Game.BlockOffsetY + FingerLift } : offset;
    }
}
