namespace Tessaro.Games.Pipes.Format;

/// <summary>A start with the colour that it gives, or an end with the colour that it wants.</summary>
public sealed record StartEndPipeData(int x, int y, PipeType type, int rotate, PipeCellColor color)
    : BasePipeData(x, y, type, rotate);
