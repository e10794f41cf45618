namespace Tessaro.Core.Data;

/// <summary>A player level.</summary>
/// <param name="Exp">The step from the level before, for whoever edits the table.</param>
/// <param name="TotalExp">The total experience at which the level is reached.</param>
/// <param name="Coin">Paid once, on reaching it.</param>
public sealed record ExpInfo(int Rank, int Exp, int TotalExp, int Coin);
