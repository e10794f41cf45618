namespace Tessaro.Core.Data;

/// <summary>The special offers, of which the popup shows the last. There may be none.</summary>
public sealed record SpecialOfferInfoData(IReadOnlyList<SpecialOfferInfo> specialOfferInfos) : IDataAsset
{
    public void Check(DataCheck check)
    {
        if (specialOfferInfos.Count > 0)
        {
            check.Rows(specialOfferInfos, nameof(specialOfferInfos), (offer, row, _) =>
            {
                check.Positive(offer.Coin, $"{row}.Coin");
                check.Between(offer.SaleOff, 0, 100, $"{row}.SaleOff");
            });
        }
    }
}
