namespace Tessaro.Games.Pipes;

/// <summary>A piece that the player turns.</summary>
/// <param name="hintRotate">Its rotation in the solution.</param>
public sealed record PipeData(int x, int y, PipeType type, int rotate, int hintRotate) : BasePipeData(x, y, type, rotate);
