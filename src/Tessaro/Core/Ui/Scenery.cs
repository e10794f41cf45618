namespace Tessaro.Core.Ui;

/// <summary>What every scene begins with: a camera, the picture behind everything, a canvas and a backdrop for popups.</summary>
/// <param name="Background">Its scene gives it the skin's sprite and colour.</param>
public sealed record Scenery(Camera Camera, Image Background, SceneObject Canvas, UIElement Backdrop)
{
    public static Scenery Build(SceneObject root, float cameraSize = Camera.DefaultSize)
    {
        var camera = root.Child("Camera").Add(new Camera { OrthographicSize = cameraSize });
        var canvas = ScreenCanvas.Create(root, "Canvas", Layers.Interface);
        var background = canvas.Image("Background", Sprite.Solid);
        background.SortingOrder = Layers.Scenery;
        return new Scenery(camera, background, canvas, Ui.Backdrop.Build(canvas));
    }
}
