using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus;

/// <summary>What the layouts of the two menu scenes share.</summary>
internal static class MenuKit
{
    public const float TitleBarHeight = 190;

    private static readonly UIAnimations Fade = UIAnimations.Fading(0.15f);

    /// <summary>A hidden panel that fills the room between a top bar and the bottom bar.</summary>
    public static T Body<T>(SceneObject canvas, float topBarHeight, Action<SceneObject, T> layout)
        where T : BaseUI, new() =>
        Panel.Create<T>(canvas, Layers.Interface, Fade, Fade, (root, panel) =>
        {
            layout(root.Fill(top: topBarHeight, bottom: Metrics.FootHeight), panel);
            root.FadeAtFoot();
        });

    /// <summary>Has a panel come in by itself when its scene starts.</summary>
    public static T ShownAtStart<T>(this T panel)
        where T : BaseUI
    {
        panel.UiElement.animateAtStart = true;
        return panel;
    }

    /// <summary>Fills a top bar of the level selection: a plate to be tinted, the chosen game's icon and a title.</summary>
    public static (Image Plate, Label Title) TitlePlate(this SceneObject bar)
    {
        const float IconSize = 124;
        const float TitleInset = Metrics.Margin + IconSize + Metrics.Gap;

        // Wider and taller than the bar, so that only its lip shows of its outline.
        var plate = bar.Image("Plate", Shapes.Slab);
        plate.Object.Fill(left: -Metrics.Margin, top: -Metrics.Margin, right: -Metrics.Margin);
        var face = bar.Child("Face").Fill(bottom: Metrics.Lip);
        face.Emblem(IconSize, Metrics.Margin).Sprite = Game.CurrentGame.sprite;
        var title = face.Label("Title", Metrics.TitleSize);
        title.Object.Fill(left: TitleInset, right: TitleInset);
        return (plate, title);
    }

    /// <summary>A dark rounded square near the left end of a row, and the picture on it.</summary>
    public static Image Emblem(this SceneObject row, float size, float margin)
    {
        const float PictureShare = 0.72f;
        var well = row.Image("Well", Shapes.Rounded(size / 4), Palette.Recess);
        well.Place(Anchor.Left, margin + (size / 2), 0, size, size);
        return well.Object.Image("Icon", Sprite.Solid).Place(0, 0, size * PictureShare, size * PictureShare);
    }

    /// <summary>A small icon and a count after it, starting at a distance from the row's left end.</summary>
    public static Label Tally(this SceneObject row, Sprite icon, float left, float y, float size)
    {
        const float Width = 190;
        const float Gap = 12;
        row.Image("Mark", icon).Place(Anchor.Left, left + (size / 2), y, size, size);
        return row.Prose("Count", size - 2, TextAlign.Left)
            .Place(Anchor.Left, left + size + Gap + (Width / 2), y, Width, size + Gap);
    }
}
