using Tessaro.Platform.Input;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Ui;

namespace Tessaro.Tools.Headless;

// Points are screen pixels from the top left, unless they are said to be in the world. Each action plays a frame.
internal partial class HeadlessHost
{
    /// <summary>Raised with each pointer event, before the frame that sees it.</summary>
    public event Action<PointerEvent>? Posted;

    /// <summary>The texts on the screen, covered or not.</summary>
    public IEnumerable<string> Texts => UiPointer.VisibleGraphics().OfType<Label>().Select(label => label.Text);

    public static Rect ScreenRect(SceneObject item) => Camera.WorldToScreen(item.WorldRect);

    /// <summary>True when a press on the middle of the element would meet it, and nothing that covers it.</summary>
    public static bool IsUncovered(SceneObject item) => UiPointer.HitAt(ScreenRect(item).Center)?.IsWithin(item) ?? false;

    public void Down(Vector2 point) => Post(new PointerEvent.Pressed(point));

    public void Move(Vector2 point) => Post(new PointerEvent.Moved(point));

    public void Up() => Post(new PointerEvent.Released());

    public void Scroll(float notches) => Post(new PointerEvent.Scrolled(notches));

    public void Tap(Vector2 point)
    {
        Down(point);
        Up();
    }

    /// <summary>Taps where a button is on the screen. If something covers it, that gets the tap.</summary>
    public void Tap(string name) => Tap(ScreenRect(Button(name).Object).Center);

    /// <summary>Waits until a button can be reached and has come to rest, then taps it.</summary>
    public void TapWhenReady(string name)
    {
        Rect? before = null;
        WaitUntil(
            () =>
            {
                var last = before;
                before = CanTap(name) ? ScreenRect(Button(name).Object) : null;
                return before is { } rect && last is { } earlier && Vector2.Distance(rect.Center, earlier.Center) < 1;
            },
            what: $"the button {name}");
        Tap(name);
    }

    public bool CanTap(string name) =>
        FindButton(name) is { Object: var button } && IsUncovered(button) && UiPointer.IsInteractable(button);

    /// <summary>The visible button of this name; of several, one that is not covered.</summary>
    public Button Button(string name) => FindButton(name) ?? throw new PlayException($"No button named {name} is on the screen.");

    /// <summary>Presses at the first point, moves through the others and releases.</summary>
    public void Drag(params IReadOnlyList<Vector2> points)
    {
        Down(points[0]);
        foreach (var point in points.Skip(1))
        {
            Move(point);
        }

        Up();
    }

    /// <summary>A drag so quick that all its movement falls into one frame.</summary>
    public void Flick(params IReadOnlyList<Vector2> points)
    {
        Down(points[0]);
        foreach (var point in points.Skip(1))
        {
            Pointer.Post(new PointerEvent.Moved(point));
        }

        Step();
        Up();
    }

    public void DownWorld(Vector2 point) => Down(Camera.WorldToScreen(point));

    public void MoveWorld(Vector2 point) => Move(Camera.WorldToScreen(point));

    public void TapWorld(Vector2 point) => Tap(Camera.WorldToScreen(point));

    public void DragWorld(params IEnumerable<Vector2> points) => Drag([.. points.Select(point => Camera.WorldToScreen(point))]);

    private static Button? FindButton(string name) => UiPointer.VisibleGraphics().OfType<Button>()
        .Where(button => button.Object.Name == name)
        .MaxBy(button => IsUncovered(button.Object));

    private void Post(PointerEvent input)
    {
        Pointer.Post(input);
        Posted?.Invoke(input);
        Step();
    }
}
