namespace Tessaro.Core.Data;

/// <summary>The experience table. The row at a player level's position is that of the next level.</summary>
public sealed record ExpData(IReadOnlyList<ExpInfo> ExpDataInfos) : IDataAsset
{
    /// <summary>0 below the first row.</summary>
    public int RankAt(int totalExp) => ExpDataInfos.LastOrDefault(level => level.TotalExp <= totalExp)?.Rank ?? 0;

    /// <summary>The share of the way from a player level to the next: above 1 once past it, and 1 at the top level.</summary>
    public float ProgressAt(int playerLevel, int totalExp)
    {
        if (playerLevel >= ExpDataInfos.Count)
        {
            return 1;
        }

        var start = playerLevel > 0 ? ExpDataInfos[playerLevel - 1].TotalExp : 0;
        return (float)(totalExp - start) / (ExpDataInfos[playerLevel].TotalExp - start);
    }

    public void Check(DataCheck check) => check.Rows(ExpDataInfos, nameof(ExpDataInfos), (level, row, position) =>
    {
        var before = position == 0 ? 0 : ExpDataInfos[position - 1].TotalExp;
        check.That(level.Rank == position + 1, $"{row}.Rank", $"must be {position + 1}");
        check.That(level.TotalExp > before, $"{row}.TotalExp", $"must be above {before}");
        var step = level.TotalExp - before;
        check.That(level.Exp == step, $"{row}.Exp", $"must be {step}, the step from the level before");
        check.NotNegative(level.Coin, $"{row}.Coin");
    });
}
