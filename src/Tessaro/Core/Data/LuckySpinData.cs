namespace Tessaro.Core.Data;

/// <summary>The slots of the wheel, clockwise from the top.</summary>
public sealed record LuckySpinData(IReadOnlyList<LuckySpinItemInfo> LuckySpinItemInfos) : IDataAsset
{
    /// <summary>The wheel's look and odds are made for this many slots. A missing row would move all after it.</summary>
    public const int Slots = 8;

    /// <summary>Weights are shares of the draw: room for fine odds, none for a slip of the keyboard to take the wheel.</summary>
    private const int MostRate = 1000;

    public void Check(DataCheck check)
    {
        check.Count(LuckySpinItemInfos, Slots, nameof(LuckySpinItemInfos));
        check.Rows(LuckySpinItemInfos, nameof(LuckySpinItemInfos), (slot, row, _) =>
        {
            check.Positive(slot.Coin, $"{row}.Coin");
            check.Between(slot.Rate, 0, MostRate, $"{row}.Rate");
        });
        check.That(LuckySpinItemInfos.Any(slot => slot.Rate > 0), nameof(LuckySpinItemInfos), "must have a Rate above 0");
    }
}
