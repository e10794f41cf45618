namespace Tessaro.Platform.Input;

/// <summary>What a host reports of the mouse and of touches. Positions are screen pixels from the top left.</summary>
public abstract record PointerEvent
{
    public sealed record Moved(Vector2 Position) : PointerEvent;

    public sealed record Pressed(Vector2 Position) : PointerEvent;

    public sealed record Released : PointerEvent;

    public sealed record Scrolled(float Notches) : PointerEvent;

    public sealed record TouchesChanged(int Count) : PointerEvent;
}
