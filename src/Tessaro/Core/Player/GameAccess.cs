namespace Tessaro.Core.Player;

/// <summary>Whether a game may be played, as the profile stores it.</summary>
public static class GameAccess
{
    public const byte Locked = 0;

    /// <summary>By player level, or with coins.</summary>
    public const byte Unlocked = 1;

    public const byte OpenFromStart = 2;
}
