namespace Tessaro.Core.Player;

/// <summary>How much of a difficulty is passed: nothing, some of it, or all.</summary>
public enum EnumFullMode : byte
{
    None = 0,
    NotFull = 1,
    Full = 2,
}
