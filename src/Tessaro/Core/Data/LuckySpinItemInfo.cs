namespace Tessaro.Core.Data;

/// <param name="Rate">The slot's weight in the draw.</param>
public sealed record LuckySpinItemInfo(int Id, int Coin, int Rate);
