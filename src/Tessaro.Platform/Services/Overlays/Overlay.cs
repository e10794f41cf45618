using Tessaro.Platform.Scenes;
using Tessaro.Platform.Ui;

namespace Tessaro.Platform.Services.Overlays;

/// <summary>What the local services draw over the game. The game gives it its colours and its content.</summary>
public static class Overlay
{
    /// <summary>The lowest order of anything that the services draw. The game's own canvases stay below it.</summary>
    public const int SortingOrder = 1000;

    private static readonly RunSlot<OverlayTheme> ThemeSlot = new(() => new OverlayTheme());
    private static readonly RunSlot<OverlayContent> ContentSlot = new(() => new OverlayContent());

    private static readonly RunSlot<SceneObject> Root =
        new(() => ScreenCanvas.Create(Stage.Current.PersistentRoot, "Overlay", SortingOrder));

    public static OverlayTheme Theme
    {
        get => ThemeSlot.Value;
        set => ThemeSlot.Value = value;
    }

    public static OverlayContent Content
    {
        get => ContentSlot.Value;
        set => ContentSlot.Value = value;
    }

    /// <summary>Builds a view whose object is as large as the screen.</summary>
    internal static T Open<T>(OverlayLayer layer, Action<SceneObject, T> layout)
        where T : Component, new() => Root.Value.Build<T>(typeof(T).Name, (root, view) =>
        {
            root.Fill().Add(new Canvas { SortingOrder = SortingOrder + (int)layer });
            layout(root, view);
        });
}
