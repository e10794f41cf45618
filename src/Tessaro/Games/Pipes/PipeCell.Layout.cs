using Tessaro.Core.Ui;
using Tessaro.Games.Borders;
using Tessaro.Platform.Physics;

namespace Tessaro.Games.Pipes;

public sealed partial class PipeCell
{
    /// <summary>Only what the player can turn lies on a tile; all else stands on the bare plate.</summary>
    private SpriteRenderer tile = null!;

    /// <summary>An empty cell on a slot's object, one unit square until that is scaled.</summary>
    public static PipeCell Build(SceneObject parent, ISlotBoard board)
    {
        var root = Slot.Build(parent, board).Object;
        root.Layer = Layer;
        return root.Add(new PipeCell
        {
            collider = root.Add<BoxCollider>(),
            tile = root.Add(new SpriteRenderer { Sprite = PipeArt.Tile, Enabled = false }).Colored(colors => colors.Tile),
            bgHint = root.Add(new SpriteRenderer { Sprite = PipeArt.HintPatch, Enabled = false }),
            pipesTrans = root.Child("Pipes"),
        });
    }
}
