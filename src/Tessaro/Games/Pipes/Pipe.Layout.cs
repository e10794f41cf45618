using Tessaro.Core.Ui;

namespace Tessaro.Games.Pipes;

public sealed partial class Pipe
{
    private const float FillSeconds = 0.2f;

    private SceneObject picture = null!;

    /// <summary>The liquid in an end's basin. Other pieces have none.</summary>
    private SpriteRenderer? pool;

    /// <summary>A piece at rotation 0, for a cell that is one unit square.</summary>
    public static Pipe Build(SceneObject parent, PipeType type) => parent.Build<Pipe>($"{type}", (root, pipe) =>
    {
        var (casing, core) = PipeArt.PiecesOf(type);
        pipe.picture = root.Child("Picture");
        Layer(pipe.picture, casing).Colored(PipeArt.CasingColor);
        pipe.renderer = Layer(pipe.picture, core);
        pipe.pool = type == PipeType.End ? Layer(pipe.picture.Child("Pool").Scaled(0), PipeArt.Pool) : null;
        pipe.connectors = [.. PipeOpenings.StepsOf(type).Select(step => PipeConnector.Build(root, step))];
    });

    /// <summary>Fills or drains an end's basin.</summary>
    public void ShowSatisfied(bool isSatisfied)
    {
        if (pool is not null)
        {
            pool.Color = renderer.Color;
            pool.Object.KillTweens();
            pool.Object.ScaleTo(isSatisfied ? 1 : 0, FillSeconds);
        }
    }

    private static SpriteRenderer Layer(SceneObject place, Sprite sprite) =>
        place.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = PipeArt.PieceOrder });
}
