namespace Tessaro.Core.Data;

/// <param name="SaleOff">In percent.</param>
public sealed record SpecialOfferInfo(int Id, int Coin, int SaleOff);
