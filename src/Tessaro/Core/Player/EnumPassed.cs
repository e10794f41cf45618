namespace Tessaro.Core.Player;

/// <summary>The state of a level, stored as one byte.</summary>
public enum EnumPassed : byte
{
    Locked = 0,
    UnLocked = 1,
    Passed = 2,
}
