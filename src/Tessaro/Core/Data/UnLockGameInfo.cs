namespace Tessaro.Core.Data;

/// <summary>What it takes to open a game.</summary>
/// <param name="Name">A text key.</param>
/// <param name="Rank">The player level that opens the game; 0 when it is open from the start.</param>
/// <param name="Coin">The price of opening it sooner.</param>
public sealed record UnLockGameInfo(int GameId, string Name, int Rank, int Coin);
