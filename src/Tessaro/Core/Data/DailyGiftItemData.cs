namespace Tessaro.Core.Data;

/// <summary>The daily gifts in the order of their days. The last one comes again every day.</summary>
public sealed record DailyGiftItemData(IReadOnlyList<DailyGiftItemInfo> DailyGiftItemInfos) : IDataAsset
{
    /// <summary>The popup has a cell for each day, and a save keeps a byte for each.</summary>
    public const int Days = 7;

    public void Check(DataCheck check)
    {
        check.Count(DailyGiftItemInfos, Days, nameof(DailyGiftItemInfos));
        check.Rows(DailyGiftItemInfos, nameof(DailyGiftItemInfos), (gift, row, position) =>
        {
            check.That(gift.Day == position + 1, $"{row}.Day", $"must be {position + 1}");
            check.Positive(gift.Gold, $"{row}.Gold");
        });
    }
}
