using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Ui;

/// <summary>The root of an interface: a canvas that fills the camera's view, and inside which a unit is a screen pixel.</summary>
public sealed class ScreenCanvas : Canvas
{
    /// <summary>A new child of <paramref name="parent"/> that is the root of an interface.</summary>
    public static SceneObject Create(SceneObject parent, string name, int sortingOrder)
    {
        var root = parent.Child(name);
        root.Size = Screen.Size;
        root.Add(new ScreenCanvas { SortingOrder = sortingOrder }).Fit();
        return root;
    }

    protected override void OnCreate()
    {
        Camera.ViewChanged += Fit;
        Fit();
    }

    protected override void OnDestroy() => Camera.ViewChanged -= Fit;

    private void Fit()
    {
        Object.Position = Camera.View.Center.WithZ();
        Object.WorldScale = new Vector2(Camera.View.Height / Screen.Height);
    }
}
