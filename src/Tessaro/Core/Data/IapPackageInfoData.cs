namespace Tessaro.Core.Data;

/// <summary>The packages of the coin shop, in the order of their cards.</summary>
public sealed record IapPackageInfoData(IReadOnlyList<IapPackageInfo> iapPackageInfos) : IDataAsset
{
    public void Check(DataCheck check) => check.Rows(iapPackageInfos, nameof(iapPackageInfos), (package, row, _) =>
    {
        check.That(package.PackageId == IapPackageId.Video, $"{row}.PackageId", $"must be {IapPackageId.Video}");
        check.Positive(package.Coin, $"{row}.Coin");
        check.Picture(package.background, $"{row}.background");
        check.Picture(package.spCoin, $"{row}.spCoin");
    });
}
