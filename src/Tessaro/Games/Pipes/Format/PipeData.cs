namespace Tessaro.Games.Pipes.Format;

/// <summary>A piece that the player turns.</summary>
/// <param name="hintRotate">Its rotation in the solution.</param>
public sealed record PipeData(int x, int y, PipeType type, int rotate, int hintRotate) : BasePipeData(x, y, type, rotate)
{
    /// <summary>This pipe with the solution of another.</summary>
    public PipeData UpdateData(PipeData data) => this with { hintRotate = data.hintRotate };
}
