namespace Tessaro.Games.Pipes.Format;

/// <summary>A piece that the player turns.</summary>
/// <param name="hintRotate">Its rotation in the solution.</param>
public sealed record PipeData(int x, int y, PipeType type, int rotate, int hintRotate) : BasePipeData(x, y, type, rotate)
{
    public int hintRotate { get; private set; } = hintRotate;

    /// <summary>Takes the solution of a repeat of this pipe.</summary>
    public void UpdateData(PipeData data) => hintRotate = data.hintRotate;
}
