namespace Tessaro.Core.Data;

/// <summary>The daily gifts in the order of their days. The last one comes again every day.</summary>
public sealed record DailyGiftItemData(IReadOnlyList<DailyGiftItemInfo> DailyGiftItemInfos) : IDataAsset
{
    public void Check(DataCheck check) =>
        check.Rows(DailyGiftItemInfos, nameof(DailyGiftItemInfos), (gift, row, _) => check.Positive(gift.Gold, $"{row}.Gold"));
}
