using Tessaro.Games.Pipes.Format;
using Tessaro.Platform.Physics;

namespace Tessaro.Games.Pipes;

/// <summary>An opening of a piece. It is linked to the opening that it touches across its cell's edge.</summary>
public sealed class PipeConnector : Component, ITriggerHandler
{
    private const string Tag = "pipeConnector";

    /// <summary>In cells. So small that a link breaks in the first frame of a turn.</summary>
    private const float TriggerSize = 0.02f;

    private PipeConnector? otherConnector;

    public BasePipeData pipeData { get; private set; } = null!;

    public Pipe OwnedPipe { get; private set; } = null!;

    /// <summary>The side of the piece that it lies on, at rotation 0.</summary>
    public PipeSides Side { get; private init; }

    /// <summary>A connector on the middle of one of the cell's edges.</summary>
    public static PipeConnector Build(SceneObject piece, (PipeSides Side, Cell Step) way)
    {
        var root = piece.Child("Connector").At(way.Step.X / 2f, way.Step.Y / 2f);
        root.Tag = Tag;
        root.Add(new BoxCollider { Size = new Vector2(TriggerSize), IsTrigger = true });
        return root.Add(new PipeConnector { Side = way.Side });
    }

    public void SetInfo(BasePipeData data, Pipe pipe)
    {
        pipeData = data;
        OwnedPipe = pipe;
    }

    public bool IsConnected() => otherConnector.Exists();

    public Pipe? GetNextPipe() => otherConnector.Exists() ? otherConnector.OwnedPipe : null;

    /// <summary>Two pieces of one cell may open to the same side; that does not link them.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (ConnectorOf(other) is { } connector && connector.pipeData.Cell != pipeData.Cell)
        {
            LinkTo(connector);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (ConnectorOf(other) == otherConnector)
        {
            LinkTo(null);
        }
    }

    private static PipeConnector? ConnectorOf(Collider other) =>
        other.Object.Tag == Tag ? other.Object.Find<PipeConnector>() : null;

    private void LinkTo(PipeConnector? connector)
    {
        otherConnector = connector;
        OwnedPipe.ShowJoints();
    }
}
