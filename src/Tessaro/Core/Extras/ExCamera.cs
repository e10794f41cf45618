using Tessaro.Framework;

namespace Tessaro.Core.Extras;

/// <summary>Fits its object's camera to the screen, never showing less height than it was designed with.</summary>
public sealed class ExCamera : Component
{
    private Camera cam = null!;

    public float DesignOrthographicSize { get; private set; }

    public float DesignAspect { get; private set; }

    public float DesignWidth { get; private set; }

    public void Resize() => cam.OrthographicSize = Math.Max(DesignWidth / cam.Aspect, DesignOrthographicSize);

    protected override void OnCreate()
    {
        cam = Object.Get<Camera>();
        var view = CameraTools.GetScreenRect();
        DesignOrthographicSize = cam.OrthographicSize;
        DesignAspect = view.Height / view.Width;
        DesignWidth = DesignAspect * DesignOrthographicSize;
        Resize();
    }
}
