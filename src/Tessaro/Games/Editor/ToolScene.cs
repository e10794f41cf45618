using Tessaro.Core.Ui;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Editor;

/// <summary>The scenery of a development tool: the skin's background, and a canvas that takes over the shared panels.</summary>
public sealed class ToolScene(Scenery scenery) : Component
{
    public static Scenery Build(SceneObject root, float cameraSize = Camera.DefaultSize)
    {
        var scenery = Scenery.Build(root, cameraSize);
        scenery.Background.Skinned(skin => scenery.Background.Sprite = skin.BackgroundMain);
        root.Add(new ToolScene(scenery));
        return scenery;
    }

    protected override void OnStart() => Panels.Init(scenery.Canvas, scenery.Backdrop);
}
