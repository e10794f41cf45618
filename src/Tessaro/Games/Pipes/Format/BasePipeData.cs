namespace Tessaro.Games.Pipes.Format;

/// <summary>One piece of a level. Row 0 is the bottom one.</summary>
/// <param name="rotate">The starting rotation, in degrees counter-clockwise.</param>
public abstract record BasePipeData(int x, int y, PipeType type, int rotate)
{
    public Cell Cell => new(x, y);
}
