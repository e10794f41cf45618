namespace Tessaro.Core.Data;

/// <summary>What a special offer holds, and its discount.</summary>
/// <param name="SaleOff">In percent.</param>
public sealed record SpecialOfferInfo(int Id, int Coin, int SaleOff);
