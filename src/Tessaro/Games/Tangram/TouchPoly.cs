using Tessaro.Core.Audio;
using Tessaro.Platform.Input;
using Tessaro.Platform.Physics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Tangram;

/// <summary>A piece in play: it is picked up, dragged over the grid, and either stays where it is dropped or goes back.</summary>
public sealed partial class TouchPoly : Component, IColliderPressHandler, IColliderDragHandler, IColliderReleaseHandler
{
    private const float PreviewAlpha = 0.3f;

    /// <summary>The share of its width by which a piece moves left as it grows out of the tray.</summary>
    private const float PickShift = 0.0625f;

    // The lower, the nearer. The preview lies between the tray and the placed pieces.
    private const float TrayDepth = 0;
    private const float PreviewDepth = -0.01f;
    private const float PlacedDepth = -0.015f;
    private const float HeldDepth = -0.2f;

    /// <summary>From the pointer to the piece's origin, in the world.</summary>
    private Vector2 offset;

    private bool isHeld;

    public bool placed { get; private set; }

    /// <summary>Whether the piece's box was wholly on the board at the last snap.</summary>
    public bool canplace { get; private set; }

    /// <summary>The cell of the last snap.</summary>
    public Vector2 cGridPos { get; private set; }

    /// <summary>The size of the piece's box, in cells.</summary>
    public Vector2 cmygrids => myGrids.Size;

    private static GameDataTangram Data => GameDataTangram.instance;

    private static TangramController Controller => TangramController.Instance;

    private static SpriteRenderer Preview => Controller.PlaceRect;

    private TangramPiece Piece => Data.Level.Pieces[myId];

    public void OnColliderPress()
    {
        if (Data.isUILock || UiPointer.IsOverUi)
        {
            return;
        }

        isHeld = true;
        Play(SoundType.SO_Pick);
        Preview.Color = Controller.ColorPicece[myId].WithAlpha(PreviewAlpha);
        offset = Object.Position.AsVector2() - Pointer.WorldPosition;
        if (Object.LocalScale.X < 1)
        {
            picture.MovePiece(Object.LocalPosition, scale: 1);
            offset.X -= mysize.X / GameDataTangram.shrink * PickShift;
        }

        OnColliderDrag();
    }

    public void OnColliderDrag()
    {
        if (isHeld && !Data.isUILock)
        {
            Object.LocalPosition = OnTable(Pointer.WorldPosition + offset, HeldDepth);
            getCurrentGrid();
        }
    }

    public void OnColliderRelease()
    {
        if (isHeld && !Data.isUILock)
        {
            Drop();
        }
    }

    /// <summary>Finds the cell nearest to the piece's origin, and previews the piece's box there if it is on the board.</summary>
    public void getCurrentGrid()
    {
        cGridPos = Controller.GetTangram.CellNear(Object.Position.AsVector2());
        Preview.Enabled = canplace = Data.Level.Holds(Piece, cGridPos);
        Preview.Size = cmygrids * Data.CellSize;
        Preview.Object.LocalPosition = OnTable(Controller.GetTangram.CornerOf(cGridPos), PreviewDepth);
    }

    /// <summary>Whether the piece, on the cell of the last snap, shares any area with another piece on the board.</summary>
    public bool checkIntersection()
    {
        foreach (var (id, cell) in Data.currentStartPoses.Index())
        {
            if (id != myId && cell != GameDataTangram.InTray && Piece.Overlaps(cGridPos, Data.Level.Pieces[id], cell))
            {
                Log.Info("intersected");
                return true;
            }
        }

        return false;
    }

    /// <summary>Sends the piece back to its slot in the tray.</summary>
    public void ResetPosition()
    {
        LetGo();
        picture.MovePiece(OnTable(oriPos, TrayDepth), GameDataTangram.shrink);
        box.Enabled = true;
        placed = false;
        Data.currentStartPoses[myId] = GameDataTangram.InTray;
    }

    /// <summary>Drops the piece on its solution cell, for good.</summary>
    public void DropOnSolution()
    {
        Fix();
        picture.MovePiece(OnTable(Controller.GetTangram.CornerOf(Piece.Solution), PlacedDepth), scale: 1);
        getCurrentGrid();
        Drop();
    }

    /// <summary>From now on the piece does not answer the pointer.</summary>
    public void Fix()
    {
        LetGo();
        outline.Enabled = box.Enabled = false;
    }

    /// <summary>A point of the world, in the space that the pieces and the preview share.</summary>
    private static Vector3 OnTable(Vector2 point, float depth) => Controller.TContainer.ToLocal(point).WithZ(depth);

    private static void Play(SoundType sound)
    {
        if (!Data.isHint)
        {
            Sound.PlayOneShot(sound);
        }
    }

    private void LetGo()
    {
        if (isHeld)
        {
            isHeld = Preview.Enabled = false;
        }
    }

    private void Drop()
    {
        isHeld = Preview.Enabled = false;
        if (canplace && !checkIntersection())
        {
            Place();
            Play(SoundType.SO_Fall);
        }
        else
        {
            ResetPosition();
            Play(SoundType.SO_Drop);
        }
    }

    private void Place()
    {
        picture.MovePiece(Preview.Object.LocalPosition with { Z = PlacedDepth }, scale: 1);
        box.Enabled = false;
        placed = true;
        Data.currentStartPoses[myId] = cGridPos;
        Controller.CountMove++;
        Controller.GetTangram.checkWin();
    }
}
