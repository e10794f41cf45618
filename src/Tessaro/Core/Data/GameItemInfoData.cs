namespace Tessaro.Core.Data;

/// <summary>The catalogue: the seven games, each at the position of its id.</summary>
public sealed partial record GameItemInfoData(IReadOnlyList<GameItemInfo> GameItemInfos) : IDataAsset
{
    /// <summary>A save keeps a byte for each level for good, so a slip of the keyboard must not ask for millions.</summary>
    private const int MostLevels = 9999;

    /// <summary><see cref="GameItemInfo.Empty"/> for an id that the catalogue lacks.</summary>
    public GameItemInfo GetGameInfoById(int id) => GameItemInfos.FirstOrDefault(game => game.Id == id, GameItemInfo.Empty);

    /// <summary>The difficulties in which a game of the catalogue has levels.</summary>
    public List<GameDifficulty> GetDifficultyByGameId(int gameId)
    {
        var difficulties = DataAsset.Load<GameDifficultyData>().GameDifficulty;
        return
        [
            .. GameItemInfos.First(game => game.Id == gameId).LevelInDifficulty
                .Where(levels => levels.Value > 0)
                .Select(levels => difficulties.First(difficulty => difficulty.Id == levels.Key)),
        ];
    }

    public void Check(DataCheck check)
    {
        check.RowPerValue(GameItemInfos, nameof(GameItemInfos), game => game.GameId, nameof(GameItemInfo.GameId));
        check.Rows(GameItemInfos, nameof(GameItemInfos), (game, row, _) =>
        {
            var scene = SceneIndex.Of(game.GameId);
            check.Text(game.Name, $"{row}.Name");
            check.That(game.SceneIndex == scene, $"{row}.SceneIndex", $"must be {scene}");
            check.That(game.Order >= 0 && game.Order < GameItemInfos.Count, $"{row}.Order", "must be a place in the menu");
            check.Picture(game.SpritePath, $"{row}.SpritePath");
            check.Picture(game.BackgroundPath, $"{row}.BackgroundPath");
            check.Rows(game.LevelInDifficulty, $"{row}.LevelInDifficulty", (levels, pair, position) =>
            {
                check.That(Enum.IsDefined((EnumDifficulty)position), pair, "lies beyond the last difficulty");
                check.That(levels.Key == position, $"{pair}.Key", $"must be {position}");
                check.Between(levels.Value, 1, MostLevels, $"{pair}.Value");
            });
        });
    }
}
