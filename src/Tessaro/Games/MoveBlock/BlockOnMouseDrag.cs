using Tessaro.Core.Audio;
using Tessaro.Platform.Input;
using Tessaro.Platform.Physics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.MoveBlock;

/// <summary>A block. It slides along its length under the pointer, and snaps to the nearest cell when it is let go.</summary>
public sealed partial class BlockOnMouseDrag : Component, IColliderPressHandler, IColliderDragHandler, IColliderReleaseHandler
{
    private const float moveDuration = 0.05f;

    /// <summary>Less than this, in world units, is rounding and not a movement.</summary>
    private const float Stillness = 1e-4f;

    private BlockBody body = null!;
    private FreeRange range;
    private Vector2 offset;
    private Cell vtCoordinatesMouseDown;
    private Cell vtCoordinatesMouseUp;
    private Vector2 lastRelease;
    private bool isHeld;
    private Tween? snap;

    public BlockType type { get; private set; }

    /// <summary>False once the target block is on its way out.</summary>
    public bool canMove { get; private set; } = true;

    public SpriteRenderer SpRender => body.Picture;

    public BoxCollider Box2D => body.Box;

    /// <summary>The block's lowest, leftmost cell; the nearest one while it is between two.</summary>
    public Cell FirstCell => Data.Layout.CellAt(Position);

    private static MoveBlockGameData Data => MoveBlockGameData.getInstance();

    private static BlockOutData Grid => BlockOutData.getInstance();

    private bool TakesPointer => canMove && !isScale && !Data.isLock && Data.main is not { IsVictory: true };

    private Vector2 Position
    {
        get => Object.Position.AsVector2();
        set => Object.Position = value.WithZ();
    }

    /// <summary>Puts a block on the board and marks its cells.</summary>
    public static BlockOnMouseDrag Build(SceneObject container, Piece piece) =>
        container.Build<BlockOnMouseDrag>($"{(int)piece.Type}", (root, block) =>
        {
            block.type = piece.Type;
            block.body = BlockBody.Build(root, piece.Type, Data.tileWidth);
            block.vtScale = block.SpRender.Object.LocalScale;
            block.Position = block.lastRelease = Data.Layout.CornerOf(piece.FirstCell);
            Grid.setBlockState(piece.Type, piece.FirstCell, BlockOutData.Occupied);
        });

    /// <summary>Takes back the block's last slide. Only for the block that was pressed last, whose old place is free.</summary>
    public void SetPositonUndo()
    {
        if (canMove && !isScale && !isHeld)
        {
            snap?.Kill();
            Position = Data.Layout.CornerOf(vtCoordinatesMouseDown);
            Grid.setBlockState(type, vtCoordinatesMouseUp, BlockOutData.Free);
            Grid.setBlockState(type, vtCoordinatesMouseDown, BlockOutData.Occupied);
        }
    }

    public void OnColliderPress()
    {
        isHeld = TakesPointer && !UiPointer.IsOverUi;
        if (!isHeld)
        {
            return;
        }

        snap?.Kill();
        Data.main?.BlockTrans = this;
        offset = Pointer.WorldPosition - Position;
        var cell = vtCoordinatesMouseDown = FirstCell;
        Grid.setBlockState(type, cell, BlockOutData.Free);
        range = new FreeRange(Data.Layout.CornerOf(Grid.getleft(type, cell)), Data.Layout.CornerOf(Grid.getright(type, cell)));
    }

    public void OnColliderDrag()
    {
        if (isHeld && TakesPointer)
        {
            Position = range.Clamp(Pointer.WorldPosition - offset);
        }
    }

    public void OnColliderRelease()
    {
        if (!isHeld)
        {
            return;
        }

        isHeld = false;
        Sound.PlayOneShot(Vector2.Distance(Position, lastRelease) > Stillness ? SoundType.SO_Move : SoundType.SO_ClickFail);
        lastRelease = Position;
        var cell = vtCoordinatesMouseUp = FirstCell;
        Grid.setBlockState(type, cell, BlockOutData.Occupied);
        Data.CountMove++;
        ComeToRest(cell);
    }

    private void ComeToRest(Cell cell)
    {
        if (type == BlockType.Target && cell == LevelEntity.GoalOf(Data.exitPos))
        {
            Exit();
            return;
        }

        snap = Object.MoveTo(Data.Layout.CornerOf(cell).WithZ(), moveDuration).Eased(Ease.Linear);
        if (type == BlockType.Target)
        {
            Sound.PlayOneShot(SoundType.SO_ClickFail);
        }
    }
}
