using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering;

/// <summary>An orthographic view of the world, centred on its object. The camera enabled last is the one that draws.</summary>
public sealed class Camera : Component
{
    public const float DefaultSize = 5;

    private static readonly RunSlot<Cameras> Slot = new(() => new Cameras());

    /// <summary>Raised when <see cref="View"/> has changed.</summary>
    internal static event Action ViewChanged
    {
        add => Slot.Value.ViewChanged += value;
        remove => Slot.Value.ViewChanged -= value;
    }

    public static Camera? Main => Slot.Value.Enabled is [.., var newest] ? newest : null;

    /// <summary>The part of the world that fills the screen.</summary>
    public static Rect View => Slot.Value.View;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            field = value;
            RefreshView();
        }
    } = DefaultSize;

    /// <summary>Width over height.</summary>
    public float Aspect => Screen.Aspect;

    public static Vector2 ScreenToWorld(Vector2 point) =>
        new Vector2(View.X, View.Max.Y) + (point * new Vector2(1, -1) * (View.Height / Screen.Height));

    public static Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreenMatrix());

    public static Rect WorldToScreen(Rect rect) => rect.Transform(WorldToScreenMatrix());

    /// <summary>Moves the camera, and with it every canvas, at once. Moving its object does so at the end of the frame.</summary>
    public void LookAt(Vector2 center)
    {
        Object.Position = center.WithZ(Object.Position.Z);
        RefreshView();
    }

    internal static Matrix3x2 WorldToScreenMatrix()
    {
        var view = View;
        var scale = Screen.Height / View.Height;
        return Matrix3x2.CreateTranslation(-view.X, -view.Max.Y) * Matrix3x2.CreateScale(scale, -scale);
    }

    protected override void OnEnable()
    {
        Slot.Value.Enabled.Add(this);
        RefreshView();
    }

    protected internal override void OnAfterUpdate() => RefreshView();

    /// <summary>The view follows the camera, which only others move.</summary>
    protected internal override double QuietSeconds(double framework) => double.PositiveInfinity;

    protected override void OnDisable()
    {
        Slot.Value.Enabled.Remove(this);
        RefreshView();
    }

    private static Rect ViewOf(Vector2 center, float size) => Rect.Around(center, new Vector2(Screen.Aspect, 1) * 2 * size);

    private static void RefreshView()
    {
        var cameras = Slot.Value;
        var view = Main is { } main ? ViewOf(main.Object.Position.AsVector2(), main.OrthographicSize) : cameras.View;
        if (view != cameras.View)
        {
            cameras.View = view;
            cameras.ViewChanged?.Invoke();
        }
    }

    private sealed class Cameras
    {
        public readonly List<Camera> Enabled = [];
        public Rect View = ViewOf(Vector2.Zero, DefaultSize);
        public Action? ViewChanged;
    }
}
