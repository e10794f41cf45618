namespace Tessaro.Core.Ui;

/// <summary>The shade behind a popup, which also keeps the pointer from what lies under it.</summary>
public static class Backdrop
{
    public const float Opacity = 0.8f;

    private const float FadeSeconds = 0.2f;

    /// <summary>A hidden backdrop, as a scene hands it to <see cref="GameUIManager.Init"/>.</summary>
    public static UIElement Build(SceneObject canvas) => canvas.Build<UIElement>("Backdrop", (root, element) =>
    {
        root.Fill().Add(new Image { BlocksPointer = true }).Colored(colors => colors.Shade.WithAlpha(Opacity));
        element.useBackground = false;
        element.startHidden = true;
        element.inAnimations = element.outAnimations = UIAnimations.Fading(FadeSeconds);
    });
}
