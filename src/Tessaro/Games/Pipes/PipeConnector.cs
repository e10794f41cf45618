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

    /// <summary>A connector on the middle of the edge that <paramref name="step"/> crosses.</summary>
    public static PipeConnector Build(SceneObject piece, Cell step) => piece.Build<PipeConnector>("Connector", (root, _) =>
    {
        root.At(step.X / 2f, step.Y / 2f).Tag = Tag;
        root.Add(new BoxCollider { Size = new Vector2(TriggerSize), IsTrigger = true });
    });

    public void SetInfo(BasePipeData data, Pipe pipe) => (pipeData, OwnedPipe) = (data, pipe);

    public bool IsConnected() => otherConnector.Exists();

    public Pipe? GetNextPipe() => otherConnector.Exists() ? otherConnector.OwnedPipe : null;

    /// <summary>Two pieces of one cell may open to the same side; that does not link them.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (ConnectorOf(other) is { } connector && connector.pipeData.Cell != pipeData.Cell)
        {
            otherConnector = connector;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (ConnectorOf(other) == otherConnector)
        {
            otherConnector = null;
        }
    }

    private static PipeConnector? ConnectorOf(Collider other) =>
        other.Object.Tag == Tag ? other.Object.Find<PipeConnector>() : null;
}
