namespace Tessaro.Games.Pipes;

/// <summary>A set of a cell's sides. Bit i faces <see cref="Cell.Steps"/>[i].</summary>
[Flags]
public enum PipeSides : byte
{
    None = 0,
    Right = 1,
    Top = 2,
    Left = 4,
    Bottom = 8,
    All = Right | Top | Left | Bottom,
}
