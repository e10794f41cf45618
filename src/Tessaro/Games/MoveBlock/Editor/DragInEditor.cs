using Tessaro.Platform.Input;
using Tessaro.Platform.Physics;

namespace Tessaro.Games.MoveBlock.Editor;

/// <summary>A piece in the editor. One on the board follows the pointer; one in the palette has a copy of itself do so.</summary>
public sealed class DragInEditor : Component, IColliderPressHandler, IColliderDragHandler, IColliderReleaseHandler
{
    private LevelEditor levelEditor = null!;
    private BlockBody body = null!;
    private bool isInPalette;

    /// <summary>The piece that the press on this one has picked up.</summary>
    private DragInEditor? newPickUp;

    /// <summary>Where the pointer holds it, in shares of its size, since a copy is larger than its original.</summary>
    private Vector2 offset;

    public BlockType Type { get; private set; }

    public Vector2 Size => body.Box.Size;

    /// <summary>The cell under the piece's lower left corner.</summary>
    public Cell cGridPos => levelEditor.Layout.CellAt(Object.Position.AsVector2());

    public IEnumerable<Cell> Cells => Type.CellsFrom(cGridPos);

    public static DragInEditor Build(SceneObject parent, LevelEditor editor, BlockType type, float tile, bool isInPalette) =>
        parent.Build<DragInEditor>($"{(isInPalette ? "" : "new_")}blocks{(int)type}", (root, piece) =>
        {
            piece.levelEditor = editor;
            piece.Type = type;
            piece.isInPalette = isInPalette;
            piece.body = BlockBody.Build(root, type, tile);
        });

    public void OnColliderPress()
    {
        offset = Object.ToLocal(Pointer.WorldPosition) / Size;
        newPickUp = isInPalette ? levelEditor.Copy(this) : this;
        newPickUp?.body.Picture.SortingOrder = BoardOrder.Lifted;
        FollowPointer();
    }

    public void OnColliderDrag() => FollowPointer();

    public void OnColliderRelease()
    {
        if (newPickUp is { } piece)
        {
            newPickUp = null;
            piece.body.Picture.SortingOrder = BoardOrder.Block;
            levelEditor.Drop(piece);
        }
    }

    private void FollowPointer()
    {
        if (newPickUp is { } piece)
        {
            piece.Object.Position = (Pointer.WorldPosition - (offset * piece.Size)).WithZ();
            levelEditor.Aim(piece);
        }
    }
}
