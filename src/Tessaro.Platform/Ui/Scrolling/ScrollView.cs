using Tessaro.Platform.Input;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Ui.Scrolling;

/// <summary>Shows a long <see cref="Content"/> through its object's rectangle, scrolled by drag and mouse wheel.</summary>
public class ScrollView : Component, IPressHandler, IDragHandler, IScrollHandler
{
    /// <summary>Above this speed a press only catches the content, and taps nothing in it.</summary>
    private const float CatchSpeed = 400;

    /// <summary>A fling snaps to where it would be this much later.</summary>
    private const float FlingSeconds = 0.12f;

    private readonly ScrollMotion motion = new();
    private PointerArea catcher = null!;
    private Vector2? dragPoint;
    private float reportedOffset;

    /// <summary>Raised at most once a frame, during the updates, when the offset has changed for whatever reason.</summary>
    public event Action? Scrolled;

    /// <summary>Set it before anything else.</summary>
    public bool IsHorizontal { get; set; }

    /// <summary>
    /// The parent of all that scrolls: a line across the start of the view, with the content below it or to its right.
    /// </summary>
    public SceneObject Content => field ??= Object.Child("Content")
        .Place(IsHorizontal ? Anchor.Left with { Span = Vector2.UnitY } : Anchor.AlongTop, 0, 0, 0, 0);

    public float ContentLength { get; set; }

    /// <summary>How much of the content lies before the view.</summary>
    public float Offset => motion.Offset;

    private protected float ViewLength => Along(Object.Size);

    /// <summary>The direction from the start of the content to its end.</summary>
    private protected Vector2 Forward => IsHorizontal ? Vector2.UnitX : -Vector2.UnitY;

    private protected virtual float WheelStep => 220;

    /// <summary>The motion, told how far it may go now.</summary>
    private ScrollMotion Motion
    {
        get
        {
            motion.Limit = Math.Max(ContentLength - ViewLength, 0);
            return motion;
        }
    }

    /// <summary>Jumps to an offset, or to the nearer end.</summary>
    public void ScrollTo(float offset)
    {
        Motion.JumpTo(offset);
        Layout();
    }

    /// <summary>Jumps to where snapping would bring the content to rest.</summary>
    public void FinishSnapping() => ScrollTo(SnapOffsetNear(motion.Destination) ?? Offset);

    void IPressHandler.OnPress() => Motion.Grab();

    void IPressHandler.OnRelease() => Snap();

    void IDragHandler.OnDragBegin()
    {
        dragPoint = Pointer.PressPosition;
        Motion.Grab();
    }

    void IDragHandler.OnDrag()
    {
        Motion.Drag(DistanceTo(dragPoint ?? Pointer.Position) - DistanceTo(Pointer.Position), GameTime.RealDelta);
        dragPoint = Pointer.Position;
    }

    void IDragHandler.OnDragEnd()
    {
        dragPoint = null;
        Snap();
    }

    void IScrollHandler.OnScroll(float notches)
    {
        if (dragPoint is null)
        {
            var goal = motion.Destination - (notches * WheelStep);
            Motion.SpringTo(SnapOffsetNear(goal) ?? goal);
        }
    }

    protected override void OnCreate()
    {
        Object.Add<ClipArea>();
        Object.Add<PointerArea>();
        Content.BringToFront();
        catcher = Object.Child("Catcher").Fill().Add(new PointerArea { Enabled = false });
    }

    protected internal override void OnUpdate()
    {
        if (dragPoint is null)
        {
            Motion.Advance(GameTime.RealDelta);
        }

        catcher.Enabled = Math.Abs(motion.Velocity) > CatchSpeed;
        Layout();
        if (Offset != reportedOffset)
        {
            reportedOffset = Offset;
            Scrolled?.Invoke();
        }
    }

    /// <summary>Content at rest moves only when others move it.</summary>
    protected internal override double QuietSeconds(double framework) =>
        dragPoint is null && Motion.IsAtRest ? double.PositiveInfinity : 0;

    private protected float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    /// <summary>The nearest offset at which the content may rest, or null when it may rest anywhere.</summary>
    private protected virtual float? SnapOffsetNear(float offset) => null;

    /// <summary>Called every frame and after every jump, when the content is in its place.</summary>
    private protected virtual void OnLayout()
    {
    }

    private float DistanceTo(Vector2 screenPoint) =>
        Vector2.Dot(Object.ToLocal(Camera.ScreenToWorld(screenPoint)), Forward) is var distance && float.IsFinite(distance)
            ? distance
            : 0;

    private void Snap()
    {
        if (SnapOffsetNear(Offset + (motion.Velocity * FlingSeconds)) is { } rest)
        {
            Motion.SpringTo(rest);
        }
    }

    private void Layout()
    {
        if (Content.AnchoredPosition != Forward * -Offset)
        {
            Content.AnchoredPosition = Forward * -Offset;
        }

        OnLayout();
    }
}
