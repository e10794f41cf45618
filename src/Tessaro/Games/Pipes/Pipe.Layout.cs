using Tessaro.Core.Ui;

namespace Tessaro.Games.Pipes;

public sealed partial class Pipe
{
    private const float FillSeconds = 0.2f;

    private SceneObject picture = null!;
    private SpriteRenderer casing = null!;

    /// <summary>The liquid in an end's basin. Other pieces have none.</summary>
    private SpriteRenderer? pool;

    /// <summary>A piece at rotation 0, for a cell that is one unit square.</summary>
    public static Pipe Build(SceneObject parent, PipeType type) => parent.Build<Pipe>($"{type}", (root, pipe) =>
    {
        var (casing, core) = PipePicture.Of(type, PipeSides.None);
        pipe.picture = root.Child("Picture");
        pipe.casing = Layer(pipe.picture, casing).Colored(PipeArt.CasingColor);
        pipe.renderer = Layer(pipe.picture, core);
        pipe.pool = type == PipeType.End ? Layer(pipe.picture.Child("Pool").Scaled(0), PipePicture.Pool) : null;
        pipe.connectors = [.. PipeOpenings.Ways(PipeOpenings.Of(type)).Select(way => PipeConnector.Build(root, way))];
    });

    /// <summary>Draws the piece as its links stand now.</summary>
    public void ShowJoints()
    {
        var joined = connectors.Where(connector => connector.IsConnected())
            .Aggregate(PipeSides.None, (sides, connector) => sides | connector.Side);
        (casing.Sprite, renderer.Sprite) = PipePicture.Of(PipeData.type, joined);
    }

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
