namespace Tessaro.Core.Data;

/// <summary>The five difficulties, each at the position of its id.</summary>
public sealed record GameDifficultyData(IReadOnlyList<GameDifficulty> GameDifficulty) : IDataAsset
{
    public void Check(DataCheck check)
    {
        check.RowPerValue(GameDifficulty, nameof(GameDifficulty), row => row.difficultyId, "difficultyId");
        check.Rows(GameDifficulty, nameof(GameDifficulty), (difficulty, row, _) => check.Text(difficulty.name, $"{row}.name"));
    }
}
