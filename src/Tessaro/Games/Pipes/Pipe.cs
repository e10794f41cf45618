using Tessaro.Games.Pipes.Format;

namespace Tessaro.Games.Pipes;

/// <summary>One piece on the board (a start, an end or a pipe that turns), and the colour that it carries.</summary>
public sealed partial class Pipe : Component
{
    private const float PopScale = 0.2f;
    private const float ShrinkSeconds = 0.01f;
    private const float PopDelay = 0.1f;
    private const float PopSecondsPerTurn = 0.1f;

    private SpriteRenderer renderer = null!;
    private PipeConnector[] connectors = [];

    public BasePipeData PipeData { get; private set; } = null!;

    public PipeCell Cell { get; private set; } = null!;

    /// <summary>What a start gives, what an end wants, or what has reached a pipe.</summary>
    public PipeColorType ColorType { get; set; }

    public bool IsStartOrEnd => PipeData.type is PipeType.Start or PipeType.End;

    public void SetInfo(PipeColorType colorType, int rotation, BasePipeData pipeData, PipeCell cell)
    {
        PipeData = pipeData;
        Cell = cell;
        SetColorData(colorType);
        ApplyColor();

        // The depth decides which of two crossing pipes lies on top.
        Object.Rotation = rotation;
        Object.Position = Object.Position with { Z = rotation };
        if (rotation is >= PipeOpenings.QuarterTurn and <= 3 * PipeOpenings.QuarterTurn)
        {
            PopIn(rotation / PipeOpenings.QuarterTurn * PopSecondsPerTurn);
        }

        Array.ForEach(connectors, connector => connector.SetInfo(pipeData, this));
    }

    /// <summary>Mixes a colour in. It shows at the next <see cref="ApplyColor"/>.</summary>
    public void SetColorData(PipeColorType colorType) => ColorType |= colorType;

    public void ApplyColor() => renderer.Color = PipeArt.TintOf(ColorType);

    public void ResetColor()
    {
        ColorType = PipeColorType.None;
        ApplyColor();
    }

    /// <summary>The piece behind each opening that has one.</summary>
    public List<Pipe> GetNextPipes() => [.. connectors.Select(connector => connector.GetNextPipe()).OfType<Pipe>()];

    public bool IsConnected() => connectors.Any(connector => connector.IsConnected());

    /// <summary>Only the picture is scaled: the first colours need the connectors at the cell's edges.</summary>
    private void PopIn(float seconds) => Tweens.Sequence(picture)
        .Then(picture.ScaleTo(PopScale, ShrinkSeconds))
        .Then(picture.ScaleTo(1, seconds).Delayed(PopDelay));
}
