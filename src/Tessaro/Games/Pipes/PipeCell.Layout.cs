using Tessaro.Core.Ui;
using Tessaro.Games.Borders;
using Tessaro.Platform.Physics;

namespace Tessaro.Games.Pipes;

public sealed partial class PipeCell
{
    /// <summary>Only what turns lies in a socket; starts and ends stand on the bare plate.</summary>
    private SpriteRenderer socket = null!;

    /// <summary>An empty cell on a slot's object, one unit square until that is scaled.</summary>
    public static PipeCell Build(SceneObject parent, ISlotBoard board)
    {
        var root = Slot.Build(parent, board).Object;
        root.Layer = Layer;
        return root.Add(new PipeCell
        {
            collider = root.Add<BoxCollider>(),
            socket = root.Add(new SpriteRenderer { Sprite = PipeArt.Socket, Enabled = false }).Colored(PipeArt.SocketColor),
            bgHint = root.Add(new SpriteRenderer { Sprite = PipeArt.Bolts, Enabled = false }),
            pipesTrans = root.Child("Pipes"),
        });
    }
}
