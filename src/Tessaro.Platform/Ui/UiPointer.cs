/*
 * Routes the pointer's input to handlers on scene objects, once per call of Advance. HitAt finds
 * the topmost blocking graphic, and Receiver climbs from it to the nearest object that handles the
 * kind of input in question. Press remembers the targets for click, drag and press; Drag and
 * Release work on these, wherever the pointer has moved since. A press ends either as a drag or as
 * a possible click, and its press handlers are released in both cases.
 */
using Tessaro.Platform.Input;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Ui;

/// <summary>Finds the interface element under the pointer, and hands it presses, clicks, drags and scrolls.</summary>
public sealed class UiPointer
{
    private static readonly RunSlot<UiPointer> Slot = new(() => new UiPointer());

    private readonly DrawOrder drawOrder = new();
    /// <summary>
    /// Handlers that have had OnPress and are still owed OnRelease.
    /// </summary>
    private readonly List<IPressHandler> pressed = [];
    private SceneObject? clickTarget;
    private IDragHandler? dragHandler;
    private bool isDragging;
    /// <summary>
    /// The frame and its answer; -1 makes the first question run a test.
    /// </summary>
    private (long Frame, bool IsOver) lastTest = (-1, false);

    /// <summary>True when the pointer lies over something that stops it, as first tested in this frame.</summary>
    public static bool IsOverUi
    {
        get
        {
            var router = Slot.Value;
            if (router.lastTest.Frame != GameTime.Frame)
            {
                router.lastTest = (GameTime.Frame, HitAt(Pointer.Position) is not null);
            }

            return router.lastTest.IsOver;
        }
    }

    /// <summary>The topmost element that stops the pointer at a screen point.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint)
    {
        var point = Camera.ScreenToWorld(screenPoint);
        DrawOrder.Entry? top = null;
        foreach (var entry in Slot.Value.drawOrder.Collect())
        {
            var (graphic, layering, _) = entry;
            // The clip is tested in world space, but the rectangle in the object's own, so that a
            // turned or scaled object is hit where it is drawn.
            if (graphic.BlocksPointer && layering.BlocksPointer && layering.Clip.Contains(point)
                && graphic.Object.LocalRect.Contains(graphic.Object.ToLocal(point))
                && (top is not { } other || entry.CompareTo(other) > 0))
            {
                top = entry;
            }
        }

        return top?.Graphic.Object;
    }

    /// <summary>Every graphic that shows on the screen, covered or not, in the order of the tree.</summary>
    public static IReadOnlyList<Graphic> VisibleGraphics() =>
    [
        .. Slot.Value.drawOrder.Collect().ToArray()
            .Where(entry => entry.Layering.Alpha > 0 && entry.Graphic.Object.WorldRect.Overlaps(entry.Layering.Clip))
            .Select(entry => entry.Graphic),
    ];

    /// <summary>False for a button that is switched off, and for anything in a group that is.</summary>
    public static bool IsInteractable(SceneObject item) =>
        item.Find<Button>() is not { Interactable: false } && IsInLiveGroups(item);

    internal static void Advance() => Log.Guard(Slot.Value, static router => router.Route());

    private static bool IsInLiveGroups(SceneObject? item) =>
        item is null || (item.Find<CanvasGroup>() is not { Interactable: false } && IsInLiveGroups(item.Parent));

    /// <summary>The nearest object from <paramref name="item"/> upwards with a running handler, if it takes input.</summary>
    private static SceneObject? Receiver<T>(SceneObject? item)
    {
        // The climb stops at the first handler, even one that is switched off: its input is then
        // dropped and does not pass to a parent.
        while (item is not null && !Handlers<T>(item).Any())
        {
            item = item.Parent;
        }

        return item is not null && IsInteractable(item) ? item : null;
    }

    /// <summary>
    /// Evaluated lazily, so a caller whose handlers may change the components must copy the result
    /// first.
    /// </summary>
    private static IEnumerable<T> Handlers<T>(SceneObject? item) =>
        item?.Components.Where(component => component.IsRunning).OfType<T>() ?? [];

    private void Route()
    {
        if (Pointer.WasPressed)
        {
            Press();
        }
        else if (Pointer.WasReleased)
        {
            Release();
        }
        else if (Pointer.IsDown && Pointer.HasDragged && dragHandler is Component { IsRunning: true })
        {
            Drag(dragHandler);
        }

        // Apart from the chain above, so the wheel also works in a frame with a press, a release
        // or a drag.
        if (Pointer.Wheel != 0)
        {
            Handlers<IScrollHandler>(Receiver<IScrollHandler>(HitAt(Pointer.Position))).FirstOrDefault()?.OnScroll(Pointer.Wheel);
        }
    }

    private void Press()
    {
        var hit = HitAt(Pointer.Position);
        // Kept from before the handlers run. If one closes the element, IsOverUi still answers
        // true for the rest of the frame.
        lastTest = (GameTime.Frame, hit is not null);
        // Each kind of input seeks its own receiver, so a press can have a button as its click
        // target and a list around it as its drag handler.
        clickTarget = Receiver<IClickHandler>(hit);
        dragHandler = Handlers<IDragHandler>(Receiver<IDragHandler>(hit)).FirstOrDefault();
        pressed.AddRange(Handlers<IPressHandler>(Receiver<IPressHandler>(hit)));
        pressed.ForEach(handler => handler.OnPress());
    }

    private void Drag(IDragHandler handler)
    {
        if (!isDragging)
        {
            isDragging = true;
            // Once a drag begins the press can no longer click, and its handlers are released
            // before the drag starts.
            clickTarget = null;
            EndPress();
            handler.OnDragBegin();
        }

        handler.OnDrag();
    }

    private void Release()
    {
        var hit = HitAt(Pointer.Position);
        lastTest = (GameTime.Frame, hit is not null);
        // The state is copied and cleared before any handler is called, so one that throws leaves
        // no old click or drag behind for the next press.
        var clicked = clickTarget;
        var dragged = isDragging ? dragHandler : null;
        clickTarget = null;
        dragHandler = null;
        isDragging = false;
        EndPress();

        // Only a destroyed handler misses the end of its drag; one that was merely disabled
        // meanwhile is still told.
        if (dragged is Component { IsDestroyed: false })
        {
            dragged.OnDragEnd();
        }

        // Clicks only if the release finds the same receiver as the press, and that receiver still
        // takes input.
        if (clicked is not null && Receiver<IClickHandler>(hit) == clicked)
        {
            // Copied first, since a click may add or remove components.
            Handlers<IClickHandler>(clicked).ToList().ForEach(handler => handler.OnClick());
        }
    }

    private void EndPress()
    {
        // A handler may have been destroyed since the press, and is left out.
        var handlers = pressed.FindAll(handler => handler is Component { IsDestroyed: false });
        pressed.Clear();
        handlers.ForEach(handler => handler.OnRelease());
    }
}
