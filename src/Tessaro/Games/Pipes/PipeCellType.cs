namespace Tessaro.Games.Pipes;

/// <summary>What a cell holds. A cell without pieces keeps the value 0.</summary>
public enum PipeCellType : byte
{
    Start = 1,
    End = 2,
    Normal = 3,
}
