using Tessaro.Core.Audio;
using Tessaro.Platform.Input;
using Tessaro.Platform.Physics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.RollBall;

// A press chooses a tile, and a short drag slides it into the empty cell beside it: one move for each press.
public sealed partial class RollTheBallGameManager
{
    private const float speed = 15;

    /// <summary>From a tile's centre to where its neighbour is looked for.</summary>
    private const float deltaRaycast = 1.6f;

    /// <summary>A drag must go further than this along a direction.</summary>
    private const float deltaMove = 0.2f;

    /// <summary>A drag must stray less than this from a direction.</summary>
    private const float delta = 0.5f;

    private const int TileMask = 1;
    private const int CellMask = 1 << BoardBox;

    /// <summary>In the order in which a drag tries them.</summary>
    private static readonly Vector2[] Directions = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    private BoardState boardState;
    private Tile? targetTile;
    private bool startSwipe;
    private Vector2 startPos;
    private Vector3 targetPos;

    /// <summary>The tile that was last pressed directly, and its local position then.</summary>
    private (SceneObject? Tile, Vector3 Position) cacheTileMove;

    public void UpdateLevel()
    {
        if (Pointer.WasPressed && boardState == BoardState.NO_MOVE)
        {
            startSwipe = true;
            targetTile = TakesMoves && !UiPointer.IsOverUi && GetTileClicked() is { isFixed: false } tile ? tile : null;
        }

        startSwipe &= !Pointer.WasReleased;
        if (targetTile is null)
        {
            return;
        }

        if (startSwipe && !Pointer.WasPressed)
        {
            // A flick can stray too far within one frame, so every position that it passed through is tried.
            foreach (var position in Pointer.Trail)
            {
                CheckClickPosition(targetTile, Camera.ScreenToWorld(position) - startPos);
            }
        }

        if (boardState != BoardState.NO_MOVE)
        {
            MoveTile(targetTile);
        }
    }

    /// <summary>Puts the last pressed tile back where it was then, if the board is at rest and that cell is free.</summary>
    public void UndoMoveTile()
    {
        if (cacheTileMove is ({ IsDestroyed: false, Parent: { } parent } tile, var position)
            && TakesMoves
            && boardState == BoardState.NO_MOVE
            && Colliders.At(parent.ToWorld(position.AsVector2()), TileMask) is null)
        {
            tile.LocalPosition = position;
        }
    }

    private static BoardState SlideBy(Cell step) => step switch
    {
        (1, 0) => BoardState.MOV_RIGHT,
        (-1, 0) => BoardState.MOV_LEFT,
        (0, 1) => BoardState.MOV_UP,
        (0, -1) => BoardState.MOV_DOWN,
        _ => BoardState.NO_MOVE,
    };

    private Tile? GetTileClicked()
    {
        startPos = Pointer.WorldPosition;
        var hit = Colliders.At(startPos)?.Object;
        if (hit is { Tag: Tags.Tile })
        {
            cacheTileMove = (hit, hit.LocalPosition);
        }

        return hit is { Tag: Tags.Tile or Tags.Star or Tags.ConnectionPoint1 or Tags.ConnectionPoint2 } ? hit.FindAbove<Tile>() : null;
    }

    private void CheckClickPosition(Tile tile, Vector2 drag)
    {
        foreach (var direction in Directions)
        {
            var along = Vector2.Dot(drag, direction);
            if (boardState == BoardState.NO_MOVE && along > deltaMove && Vector2.Distance(drag, direction * along) < delta)
            {
                var probe = tile.Object.Position.AsVector2() + (direction * deltaRaycast);
                MoveTile(tile, Colliders.At(probe, CellMask), Colliders.At(probe, TileMask));
            }
        }
    }

    /// <summary>Starts a slide, if the probe has found a cell beside the tile with nothing on it.</summary>
    private void MoveTile(Tile tile, Collider? hitInfo, Collider? hitTile)
    {
        if (hitInfo is { Object.Tag: Tags.BoardCollider } && hitTile is null)
        {
            boardState = SlideBy(CellOf(hitInfo) - CellOf(tile));
            targetPos = hitInfo.Object.Position;
        }
    }

    /// <summary>One frame of the slide. The last one ends exactly on the cell.</summary>
    private void MoveTile(Tile tile)
    {
        var rest = targetPos - tile.Object.Position;
        var step = speed * GameTime.Delta;
        if (rest.Length() > step)
        {
            tile.Object.Position += Vector3.Normalize(rest) * step;
        }
        else
        {
            SetTargetPos(tile);
            FinishMove();
        }
    }

    private void SetTargetPos(Tile tile) => tile.Object.Position = targetPos;

    private void FinishMove()
    {
        boardState = BoardState.NO_MOVE;
        targetTile = null;
        CountMove++;
        Sound.PlayOneShot(SoundType.SO_Move);
    }
}
