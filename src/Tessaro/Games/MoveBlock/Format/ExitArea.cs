namespace Tessaro.Games.MoveBlock.Format;

/// <summary>The exit in a level line: the cell just right of the target block when that has won.</summary>
public readonly record struct ExitArea(float x, float y);
