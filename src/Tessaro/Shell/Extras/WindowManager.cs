using Tessaro.Platform.Input;

namespace Tessaro.Shell.Extras;

/// <summary>Reports a change of the screen's size, looking only while the pointer is in use and for a second after.</summary>
/// <param name="measure">Gives the size to watch.</param>
/// <param name="setTime">Seconds of watching after the pointer was last used.</param>
public class WindowManager(Func<Vector2> measure, float setTime = 1) : Component
{
    private static readonly RunSlot<WindowManager?> Slot = new();

    private readonly float _setTime = setTime;
    private Vector2 lastScreenSize;
    private bool _canUpdate;
    private float _gatherTime;

    public WindowManager()
        : this(() => Screen.Size)
    {
    }

    public delegate void ScreenSizeChangeEventHandler(int Width, int Height);

    public event ScreenSizeChangeEventHandler? ScreenSizeChangeEvent;

    /// <summary>The one that was created last.</summary>
    public static WindowManager? instance => Slot.Value;

    protected virtual void OnScreenSizeChange(int Width, int Height) => ScreenSizeChangeEvent?.Invoke(Width, Height);

    protected override void OnCreate()
    {
        lastScreenSize = measure();
        Slot.Value = this;
    }

    protected override void OnUpdate()
    {
        if (Pointer.IsDown || Pointer.WasReleased)
        {
            _canUpdate = true;
            _gatherTime = 0;
        }

        if (!_canUpdate)
        {
            return;
        }

        _gatherTime += GameTime.Delta;
        _canUpdate = _gatherTime <= _setTime;
        if (measure() is var size && size != lastScreenSize)
        {
            lastScreenSize = size;
            OnScreenSizeChange((int)size.X, (int)size.Y);
        }
    }
}
