namespace Tessaro.Core.Ui;

/// <summary>Starts the layout of a panel: its object, its animated element and its canvas.</summary>
public static class Panel
{
    private const float PageSlide = 90;

    /// <summary>A hidden panel as large as its parent, with no backdrop. The layout may change all that.</summary>
    public static T Create<T>(
        SceneObject parent, int sortingOrder, UIAnimations entrance, UIAnimations exit, Action<SceneObject, T> layout)
        where T : BaseUI, new() => parent.Build<T>(typeof(T).Name, (root, panel) =>
    {
        root.Fill().Add(new Canvas { SortingOrder = sortingOrder });
        var element = new UIElement { useBackground = false, startHidden = true, inAnimations = entrance, outAnimations = exit };
        panel.Attach(root.Add(element));
        layout(root, panel);
    });

    /// <summary>A bar along the top of the screen, which slides down into view.</summary>
    public static T TopBar<T>(SceneObject parent, float height, Action<SceneObject, T> layout)
        where T : BaseUI, new() => Bar(parent, Anchor.AlongTop, -height / 2, height, new Vector2(0, height), layout);

    /// <summary>A bar that stands on the banner, and slides up into view.</summary>
    public static T BottomBar<T>(SceneObject parent, Action<SceneObject, T> layout)
        where T : BaseUI, new()
    {
        const float Height = Metrics.BottomBarHeight;
        var away = new Vector2(0, -Metrics.BannerHeight - Height - Metrics.Gap);
        return Bar(parent, Anchor.AlongBottom, Metrics.BannerHeight + (Height / 2), Height, away, layout);
    }

    /// <summary>A whole screen that opens over the current one, like a popup.</summary>
    public static T Page<T>(SceneObject parent, Action<SceneObject, T> layout)
        where T : BaseUI, new()
    {
        var side = new Vector2(PageSlide, 0);
        var entrance = new UIAnimations(Move: new(side, 0.25f, Ease.OutCubic), Fade: new(0, 0.12f));
        var exit = new UIAnimations(Move: new(side, 0.15f, Ease.InQuad), Fade: new(0, 0.15f));
        return Create<T>(parent, Layers.Popups, entrance, exit, (root, panel) =>
        {
            panel.UiElement.risesWhenShown = true;
            panel.UiElement.lowestOrder = Layers.Pages;
            root.Child("Shield").Fill(left: -PageSlide).Add<PointerArea>();
            layout(root, panel);
        });
    }

    /// <summary>The plate of a bottom bar, which reaches down behind the banner.</summary>
    public static Image BottomPlate(this SceneObject bar)
    {
        var plate = bar.Image("Plate", Sprite.Solid);
        plate.Object.Fill(bottom: -Metrics.BannerHeight);
        return plate;
    }

    private static T Bar<T>(SceneObject parent, Anchor edge, float y, float height, Vector2 away, Action<SceneObject, T> layout)
        where T : BaseUI, new() =>
        Create<T>(parent, Layers.Bars, UIAnimations.SlideIn(away), UIAnimations.SlideOut(away), (root, panel) =>
        {
            root.Place(edge, 0, y, 0, height).Add<PointerArea>();
            layout(root, panel);
        });
}
