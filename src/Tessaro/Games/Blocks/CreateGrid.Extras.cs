using Tessaro.Framework;

namespace Tessaro.Games.Blocks;

// Members that play does not need: it reads none of them.
public sealed partial class CreateGrid
{
    public SceneObject? selectItem { get; set; }

    /// <summary>The camera's view at the last build, moved left by half its width.</summary>
    public Rect screenRect { get; private set; }

    public static void SetBackground() => _ = CameraTools.GetScreenRect();
}
