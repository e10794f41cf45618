using Tessaro.Core.Audio;
using Tessaro.Platform.Input;
using Tessaro.Platform.Physics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Shikaku;

// A stroke starts on a region's cell and paints each cell that it enters through a side. A tap erases.
public sealed partial class Shikaku
{
    private bool isMoving;
    private bool isMoveUp = true;
    private Cell current;
    private Cell last;

    /// <summary>The region that the stroke paints with, or 0.</summary>
    private int currentColor;

    /// <summary>The steps of the stroke so far.</summary>
    private int tap;

    protected override void OnUpdate()
    {
        if (!IsBuilt || Data.isWin || (isMoveUp && !isMoving && !Pointer.WasPressed && !Pointer.WasReleased))
        {
            return;
        }

        if (UiPointer.IsOverUi)
        {
            CrossInterface();
        }
        else if (Pointer.WasPressed)
        {
            Press();
        }
        else if (Pointer.WasReleased)
        {
            Release();
        }
        else
        {
            FollowPointer();
        }
    }

    private static Cell? CellAt(Vector2 screenPoint) =>
        Colliders.At(Camera.ScreenToWorld(screenPoint))?.Object is { Tag: CellShikaku.Tag } hit
        && hit.Get<CellShikaku>() is var cell
            ? new Cell(cell.rowX, cell.colY)
            : null;

    private void EndStroke()
    {
        isMoving = false;
        isMoveUp = true;
        currentColor = 0;
    }

    /// <summary>
    /// A stroke that crosses onto the bars has its board checked, and a solved board is won then. The stroke may come
    /// back and go on; a release over the bars ends it without counting as a move.
    /// </summary>
    private void CrossInterface()
    {
        if (!isMoveUp)
        {
            isMoveUp = true;
            checkAllCorrect();
            showWin();
        }

        if (Pointer.WasReleased)
        {
            EndStroke();
        }
    }

    private void Press()
    {
        tap = 0;
        isMoveUp = false;
        if (CellAt(Pointer.Position) is { } cell)
        {
            var region = CellState.RegionOf(StateOf(cell));
            isMoving = true;
            current = cell;
            last = cell;
            currentColor = Data.colorFilled[region] ? 0 : region;
        }
    }

    private void Release()
    {
        var isTap = isMoving && tap == 0 && CellAt(Pointer.Position) is not null;
        EndStroke();
        Data.CountMove++;
        if (isTap && !IsLocked(current) && Data.gridInfo[current.X, current.Y] is null)
        {
            Paint(current, CellState.Empty);
            ReDraw();
            checkAllCorrect();
        }

        WarnOfGaps();
        showWin();
    }

    /// <summary>A quick hand crosses several cells in one frame, and the stroke enters each.</summary>
    private void FollowPointer()
    {
        foreach (var position in Pointer.Trail)
        {
            if (isMoving && !win && CellAt(position) is { } cell)
            {
                Enter(cell);
            }
        }
    }

    private void Enter(Cell cell)
    {
        current = cell;
        if (!cell.IsBeside(last))
        {
            return;
        }

        tap++;
        if (IsLocked(cell))
        {
            currentColor = 0;
            isMoving = false;
        }
        else if (currentColor != 0)
        {
            last = cell;
            if (!CellState.IsClue(StateOf(cell)))
            {
                Paint(cell, currentColor);
                Sound.PlayOneShot(SoundType.SO_Connect);
                checkAllCorrect();
            }
        }
    }
}
