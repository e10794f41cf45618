namespace Tessaro.Framework;

/// <summary>What a camera shows of the world.</summary>
public static class CameraTools
{
    public static Rect GetScreenRect() =>
        GetScreenRect(Camera.Main ?? throw new InvalidOperationException("No camera is enabled."));

    public static Rect GetScreenRect(Camera cam) =>
        Rect.Around(cam.Object.Position.AsVector2(), new Vector2(cam.Aspect, 1) * 2 * cam.OrthographicSize);

    /// <summary>A rectangle of the view's size whose right edge is at the camera.</summary>
    public static Rect GetScreenRectBottomLeft(Camera cam)
    {
        var view = GetScreenRect(cam);
        return view with { X = view.X - (view.Width / 2) };
    }
}
