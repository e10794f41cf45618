namespace Tessaro.Core.Data;

/// <summary>A package of the coin shop.</summary>
/// <param name="background">The card's picture, as a path under content/art.</param>
/// <param name="spCoin">The picture of its coins, likewise.</param>
public sealed record IapPackageInfo(
    int Id,
    IapPackageId PackageId,
    int Coin,
    IapPackageName PackageName,
    string background,
    string spCoin,
    Color priceColor,
    Color BgPriceColor,
    Color bonusColor);
