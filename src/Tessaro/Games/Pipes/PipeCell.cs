using Tessaro.Games.Pipes.Format;
using Tessaro.Platform.Physics;

namespace Tessaro.Games.Pipes;

/// <summary>A place on the board. It holds its pieces and turns them together.</summary>
public sealed partial class PipeCell : Component
{
    /// <summary>The physics layer of the cells' tap targets.</summary>
    public const int Layer = 10;

    private const float TurnSeconds = 0.3f;

    private readonly List<Pipe> pipes = new(2);
    private BoxCollider collider = null!;
    private SpriteRenderer bgHint = null!;

    /// <summary>The rotation at which the pieces lie in the solution.</summary>
    private float hintRotate;

    /// <summary>Where the latest turn ends. The next one counts from here, so that no overlap leaves the cell askew.</summary>
    private float restRotation;

    public SceneObject pipesTrans { get; private set; } = null!;

    public IReadOnlyList<Pipe> Pipes => pipes;

    public PipeCellType CellType { get; private set; }

    public Cell GridCoord { get; private set; }

    /// <summary>A hint has turned the cell, and it takes no more taps.</summary>
    public bool isHint { get; private set; }

    /// <summary>Every piece carried a colour at the last <see cref="ApplyColor"/>.</summary>
    public bool isFillColor { get; private set; }

    public bool CanTurn => CellType == PipeCellType.Normal;

    public bool TakesTaps => collider.Enabled;

    public void SetInfo(int x, int y) => GridCoord = new Cell(x, y);

    public void AddPipe(Pipe pipe)
    {
        CellType = pipe.PipeData.type switch
        {
            PipeType.Start => PipeCellType.Start,
            PipeType.End => PipeCellType.End,
            _ => PipeCellType.Normal,
        };
        if (pipe.PipeData is PipeData data && data.rotate != data.hintRotate)
        {
            hintRotate = (float)data.hintRotate - data.rotate;
        }

        collider.Enabled = tile.Enabled = CanTurn;
        bgHint.Enabled = isFillColor = isHint = false;
        pipe.Object.SetParent(pipesTrans, keepWorldPlace: true);
        pipes.Add(pipe);
    }

    /// <summary>A quarter turn counter-clockwise. A retry or a hint that cuts it short drops the callback.</summary>
    public void Rotate(Action? onFinishedAction)
    {
        if (CanTurn)
        {
            collider.Enabled = false;
            TurnTo(restRotation + PipeOpenings.QuarterTurn)
                .OnComplete(() => collider.Enabled = true)
                .OnComplete(onFinishedAction);
        }
    }

    /// <summary>Turns to the solution, for good.</summary>
    public void HintRotate()
    {
        collider.Enabled = tile.Enabled = false;
        bgHint.Enabled = pipes.Count > 0;
        isHint = true;
        TurnTo(hintRotate);
    }

    /// <summary>Turns back to the level's starting layout.</summary>
    public void ResetRotato()
    {
        if (CanTurn)
        {
            // A turn that is cut short here would never switch the collider on again.
            collider.Enabled = !isHint;
            TurnTo(0);
        }
    }

    /// <summary>The tints stay until the next <see cref="ApplyColor"/>.</summary>
    public void ResetColorData() => pipes.ForEach(pipe => pipe.ColorType = PipeColorType.None);

    public void ApplyColor()
    {
        pipes.ForEach(pipe => pipe.ApplyColor());
        isFillColor = pipes.Count > 0 && pipes.TrueForAll(pipe => pipe.ColorType != PipeColorType.None);
    }

    /// <summary>True for an end that is fed exactly the colour that it wants.</summary>
    public bool IsCompleted() =>
        CellType == PipeCellType.End && pipes[0].GetNextPipes() is [var feed, ..] && feed.ColorType == pipes[0].ColorType;

    private Tween TurnTo(float degrees)
    {
        restRotation = degrees % (PipeOpenings.SideCount * PipeOpenings.QuarterTurn);
        pipesTrans.KillTweens();
        return pipesTrans.RotateTo(restRotation, TurnSeconds);
    }
}
