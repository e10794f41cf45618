namespace Tessaro.Core;

/// <summary>The seven games. The values are part of stored keys; a game's scene index is its value plus 3.</summary>
public enum EnumGamePlay : byte
{
    Shikaku = 0,
    MoveBlock = 1,
    RollTheBall = 2,
    Line = 3,
    Block = 4,
    Pipes = 5,
    Tangram = 6,
}
