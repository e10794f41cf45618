using Tessaro.Core.Audio;
using Tessaro.Games.Lines.Pieces;
using Tessaro.Platform.Input;
using Tessaro.Platform.Physics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Lines;

/// <summary>The drawing rules, on every cell's box: how a stroke starts, grows, backs up, cuts and joins.</summary>
public sealed class TouchDotPro(DravelPro board, Cell cell)
    : Component, IColliderPressHandler, IColliderDragHandler, IColliderHoverHandler, IColliderReleaseHandler
{
    /// <summary>The frame in which a stroke last cut another path. It takes the cell that it freed in the next frame.</summary>
    private static readonly RunSlot<long> CutFrame = new(() => -1);

    /// <summary>Of a stroke that began here: the places that a cut has kept it from walking yet, on the screen.</summary>
    private readonly List<Vector2> pending = [];

    /// <summary>Of a stroke that began here: where the pointer was on the screen a frame ago.</summary>
    private Vector2 lastPosition;

    public int tx => cell.X;

    public int ty => cell.Y;

    public int id { get; } = Data.levelData.IndexOf(cell);

    /// <summary>The colour that last entered this cell. A stroke that began here is painted with it.</summary>
    public int ColorId { get; private set; }

    private static DravelGameData Data => DravelGameData.getInstance();

    private static bool IsStroking => Data.isHolding && !Data.isWin && !UiPointer.IsOverUi;

    private PieceRegistry Pieces => board.Pieces;

    public void OnColliderPress()
    {
        var dot = Data.DotColorData[id];
        var colorId = dot != 0 ? dot : Data.ColorData[id];
        if (Data.isWin || Data.isHolding || colorId == 0 || Data.IsLocked(colorId) || UiPointer.IsOverUi)
        {
            return;
        }

        if (dot != 0)
        {
            Pieces.dotColorDict[colorId].ForEach(piece => piece.ScaleEffect());
            board.Paths.clearOldPath(colorId);
            addPath(colorId, Pointer.WorldPosition);
        }
        else
        {
            board.Paths.BackUpTo(colorId, id);
        }

        board.Effects.SetCircleSpriteColor(DravelPalette.colorSquares[colorId]);
        board.Effects.SetEnableCircleSprite(true);
        Data.pickColor = colorId;
        Data.isHolding = true;
        lastPosition = Pointer.Position;
        MarkReached();
    }

    /// <summary>
    /// A quick hand crosses several cells in one frame. Each gets its step before the hovered one does, unless a cut
    /// holds the stroke back: it then goes on from the cut cell in the next frame.
    /// </summary>
    public void OnColliderDrag()
    {
        if (!IsStroking)
        {
            return;
        }

        if (Pointer.Trail is [.. var passed, var newest])
        {
            pending.Add(lastPosition);
            pending.AddRange(passed);
            lastPosition = newest;
        }

        var cut = pending.FindIndex(PassOver);
        pending.RemoveRange(0, cut < 0 ? pending.Count : cut);
    }

    public void OnColliderHover()
    {
        if (IsStroking)
        {
            board.Effects.SetCircleMousePos(Pointer.WorldPosition.WithZ());
            Step(Pointer.WorldPosition);
        }
    }

    public void OnColliderRelease()
    {
        pending.Clear();
        if (Data.isWin || (!Data.isHolding && UiPointer.IsOverUi))
        {
            return;
        }

        PaintStroke();
        board.Effects.SetEnableCircleSprite(false);
        Data.isHolding = false;
        Pieces.FileStroke(ColorId);
        StartRoutine(CoCheckWin());
    }

    /// <summary>Steps onto the cell at a place, and tells whether that cut another path.</summary>
    private static bool PassOver(Vector2 screenPoint)
    {
        var point = Camera.ScreenToWorld(screenPoint);
        Colliders.At(point, ~PieceTemplates.SquareMask)?.Object.Find<TouchDotPro>()?.Step(point);
        return CutFrame.Value == GameTime.Frame;
    }

    private void MarkReached() => (Data.lasttx, Data.lastty) = cell;

    private void Step(Vector2 pointer)
    {
        var (stroke, dot, owner) = (Data.pickColor, Data.DotColorData[id], Data.ColorData[id]);
        if (stroke == 0 || CutFrame.Value == GameTime.Frame || !cell.IsBeside(new Cell(Data.lasttx, Data.lastty)))
        {
            return;
        }

        if (owner == stroke)
        {
            Backtrack(stroke);
        }
        else if (owner != 0)
        {
            Cut(owner);
        }
        else if (dot == 0 || dot == stroke)
        {
            addColor(stroke, pointer);
        }
    }

    private void Backtrack(int colorId)
    {
        for (var lost = board.Paths.BackUpTo(colorId, id); lost > 0; lost--)
        {
            Pieces.RemoveSquareItem(Pieces.squareList.Count - 1);
        }

        MarkReached();
    }

    /// <summary>Frees this cell of another colour's path. The stroke takes it in its next step.</summary>
    private void Cut(int colorId)
    {
        if (Data.IsLocked(colorId))
        {
            return;
        }

        if (Data.DotColorData[id] == 0)
        {
            board.Paths.CutAt(colorId, id);
            CutFrame.Value = GameTime.Frame;
        }

        if (Pieces.LinksOf(colorId).Count == 0)
        {
            board.Paths.clearOldPath(colorId);
        }
    }

    private void addColor(int colorId, Vector2 pointer)
    {
        addPath(colorId, pointer);
        if (Data.DotColorData[id] == colorId)
        {
            Join(colorId);
        }

        MarkReached();
        Data.CountMove++;
    }

    private void addPath(int colorId, Vector2 pointer)
    {
        ColorId = colorId;
        Sound.PlayOneShot(SoundType.SO_Draw);
        board.Paths.Extend(colorId, id);
        if (PieceRegistry.SquareAt(pointer) is { } square)
        {
            Pieces.squareList.Add(square);
        }
    }

    private void Join(int colorId)
    {
        Data.linkedLines[colorId] = 1;
        Sound.PlayOneShot(SoundType.SO_Touch);
        board.Effects.SetColorGlowParticle(DravelPalette.colors[colorId], Object.Position);
        board.Effects.SetEnableCircleSprite(false);
        LinkRules.SetEndCap(Pieces.LinksOf(colorId));
        Data.pickColor = 0;
    }

    /// <summary>A dot that was only pressed stays unpainted.</summary>
    private void PaintStroke()
    {
        if (Pieces.squareList is [var only] && Pieces.LinksOf(ColorId).Count < 2
            && Pieces.dotColorDict[ColorId].Exists(dot => dot.Object.Position == only.Object.Position))
        {
            return;
        }

        for (var index = 0; index < Pieces.squareList.Count; index++)
        {
            Pieces.SetColorSquare(index, ColorId);
        }
    }

    private IEnumerator<Wait> CoCheckWin()
    {
        yield return WaitUtils.Wait0p1Sec;
        board.checkWin();
    }
}
