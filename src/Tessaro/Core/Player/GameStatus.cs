namespace Tessaro.Core.Player;

/// <summary>Whether a game's tile is marked as new, as the profile stores it.</summary>
public static class GameStatus
{
    public const int None = 0;
    public const int New = 1;

    /// <summary>A level of the game has been won.</summary>
    public const int Played = 2;
}
