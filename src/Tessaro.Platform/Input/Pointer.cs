using System.Runtime.InteropServices;
using Tessaro.Platform.Rendering;

namespace Tessaro.Platform.Input;

/// <summary>
/// The mouse, or the first finger, as it stands in this frame. A frame sees at most one press or release, and a release
/// comes a frame after the last movement, so that code which looks once a frame misses nothing of a quick click.
/// </summary>
public static class Pointer
{
    /// <summary>A press that goes further than this many screen pixels is a drag.</summary>
    public const float DragThreshold = 24;

    /// <summary>How far from its press a tap may end, in screen pixels: a mouse often moves during a click.</summary>
    private const float TapReach = 80;

    private static readonly RunSlot<State> Slot = new(() => new State());

    /// <summary>Raised with the screen position of a press, when it ends near there.</summary>
    public static event Action<Vector2> Tapped
    {
        add => Slot.Value.Tapped += value;
        remove => Slot.Value.Tapped -= value;
    }

    /// <summary>In screen pixels from the top left.</summary>
    public static Vector2 Position => Slot.Value.Position;

    public static Vector2 WorldPosition => Camera.ScreenToWorld(Position);

    /// <summary>Every position that was reported in this frame, oldest first: what a quick movement passed through.</summary>
    public static ReadOnlySpan<Vector2> Trail => CollectionsMarshal.AsSpan(Slot.Value.Trail);

    /// <summary>Where the latest press began, in screen pixels.</summary>
    public static Vector2 PressPosition => Slot.Value.PressPosition;

    public static bool IsDown => Slot.Value.IsDown;

    public static bool WasPressed => Slot.Value.IsDown && Slot.Value.HasSwitched;

    public static bool WasReleased => !Slot.Value.IsDown && Slot.Value.HasSwitched;

    /// <summary>True once the latest press has gone further than <see cref="DragThreshold"/>.</summary>
    public static bool HasDragged => Slot.Value.HasDragged;

    /// <summary>Notches turned in this frame; positive away from the player.</summary>
    public static float Wheel => Slot.Value.Wheel;

    /// <summary>Fingers on the screen. A mouse counts as none.</summary>
    public static int TouchCount => Slot.Value.TouchCount;

    /// <summary>For the host: queues an event for the coming frames.</summary>
    public static void Post(PointerEvent input) => Slot.Value.Pending.Enqueue(input);

    internal static void Advance()
    {
        var state = Slot.Value;
        state.HasSwitched = false;
        state.Wheel = 0;
        state.Trail.Clear();
        var hasMoved = false;
        while (!state.HasSwitched && state.Pending.TryPeek(out var next) && !(hasMoved && next is PointerEvent.Released))
        {
            hasMoved |= next is PointerEvent.Moved;
            state.Apply(state.Pending.Dequeue());
        }

        if (WasReleased && Vector2.Distance(Position, PressPosition) <= TapReach && !PointerCapture.IsActive)
        {
            Log.Guard(state, static state => state.Tapped?.Invoke(state.PressPosition));
        }
    }

    private sealed class State
    {
        public readonly Queue<PointerEvent> Pending = [];
        public readonly List<Vector2> Trail = [];
        public Vector2 Position = new(-Screen.Width);
        public Vector2 PressPosition;
        public bool IsDown;
        public bool HasSwitched;
        public bool HasDragged;
        public float Wheel;
        public int TouchCount;
        public Action<Vector2>? Tapped;

        public void Apply(PointerEvent input)
        {
            switch (input)
            {
                case PointerEvent.Moved moved:
                    Position = moved.Position;
                    Trail.Add(Position);
                    HasDragged |= IsDown && Vector2.Distance(Position, PressPosition) > DragThreshold;
                    break;
                case PointerEvent.Pressed pressed when !IsDown:
                    Position = PressPosition = pressed.Position;
                    IsDown = true;
                    HasSwitched = true;
                    HasDragged = false;
                    break;
                case PointerEvent.Released when IsDown:
                    IsDown = false;
                    HasSwitched = true;
                    break;
                case PointerEvent.Scrolled scrolled:
                    Wheel += scrolled.Notches;
                    break;
                case PointerEvent.TouchesChanged touches:
                    TouchCount = touches.Count;
                    break;
            }
        }
    }
}
