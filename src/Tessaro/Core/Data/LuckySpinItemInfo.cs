namespace Tessaro.Core.Data;

/// <summary>A slot of the wheel.</summary>
/// <param name="Rate">The slot's weight in the draw.</param>
public sealed record LuckySpinItemInfo(int Id, int Coin, int Rate);
