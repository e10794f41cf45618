namespace Tessaro.Games.RollBall.Format;

/// <summary>A cell of the hint's path, as it is stored.</summary>
public readonly record struct CellEntry(int X, int Y);
