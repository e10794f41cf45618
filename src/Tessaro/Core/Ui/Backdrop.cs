using Tessaro.Core.Skins;

namespace Tessaro.Core.Ui;

/// <summary>The shade behind a popup, which also keeps the pointer from what lies under it.</summary>
public static class Backdrop
{
    private const float Opacity = 0.72f;
    private const float FadeSeconds = 0.2f;

    /// <summary>A hidden backdrop, as a scene hands it to <see cref="GameUIManager.Init"/>.</summary>
    public static UIElement Build(SceneObject canvas) => Build(canvas, Palette.Shade.WithAlpha(Opacity));

    internal static UIElement Copy(UIElement original, SceneObject canvas) => Build(canvas, original.Object.Get<Image>().Color);

    private static UIElement Build(SceneObject canvas, Color color) => canvas.Build<UIElement>("Backdrop", (root, element) =>
    {
        root.Fill().Add(new Image { Color = color, BlocksPointer = true });
        (element.useBackground, element.startHidden) = (false, true);
        element.inAnimations = element.outAnimations = UIAnimations.Fading(FadeSeconds);
    });
}
