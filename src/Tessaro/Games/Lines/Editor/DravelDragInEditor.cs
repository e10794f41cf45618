/*
 * Passes pointer input on the board to the level editor: a press begins a path, a drag extends it
 * along the pointer's trail, and the release records the level.
 */
using Tessaro.Platform.Input;
using Tessaro.Platform.Physics;

namespace Tessaro.Games.Lines.Editor;

/// <summary>Turns a stroke into the selected colour's new path. Its object's origin is the board's bottom left.</summary>
public sealed class DravelDragInEditor(DravelLevelEditor levelEditor)
    : Component, IColliderPressHandler, IColliderDragHandler, IColliderReleaseHandler
{
    private bool canDraw;

    public void OnColliderPress()
    {
        // A press that lands on the interface must also silence its drag and release.
        canDraw = !UiPointer.IsOverUi;
        if (canDraw)
        {
            levelEditor.BeginPath();
            PaintAt(Pointer.Position);
        }
    }

    public void OnColliderDrag()
    {
        foreach (var position in canDraw ? Pointer.Trail : [])
        {
            PaintAt(position);
        }
    }

    public void OnColliderRelease()
    {
        if (canDraw)
        {
            canDraw = false;
            levelEditor.EndPath();
        }
    }

    private void PaintAt(Vector2 screenPoint)
    {
        // Floor, unlike a bare cast, turns -0.3 into -1, which ExtendPath refuses, instead of into
        // column 0.
        var place = Object.ToLocal(Camera.ScreenToWorld(screenPoint)) / levelEditor.gridWidth;
        levelEditor.ExtendPath(new Cell((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y)));
    }
}
