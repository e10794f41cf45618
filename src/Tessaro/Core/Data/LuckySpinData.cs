namespace Tessaro.Core.Data;

/// <summary>The slots of the wheel, clockwise from the top.</summary>
public sealed record LuckySpinData(IReadOnlyList<LuckySpinItemInfo> LuckySpinItemInfos) : IDataAsset
{
    public void Check(DataCheck check)
    {
        check.Rows(LuckySpinItemInfos, nameof(LuckySpinItemInfos), (slot, row, _) =>
        {
            check.Positive(slot.Coin, $"{row}.Coin");
            check.NotNegative(slot.Rate, $"{row}.Rate");
        });
        check.That(LuckySpinItemInfos.Any(slot => slot.Rate > 0), nameof(LuckySpinItemInfos), "must have a Rate above 0");
    }
}
