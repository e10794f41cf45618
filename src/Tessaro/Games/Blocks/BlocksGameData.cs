using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Blocks;

/// <summary>The level that is being played.</summary>
public sealed partial class BlocksGameData
{
    private static readonly RunSlot<BlocksGameData> Instance = new(() => new BlocksGameData());

    public BlocksLevel levelData { get; private set; } = new([], []);

    /// <summary>The board's outline.</summary>
    public CreateGrid.Point[] gridInfo => levelData.Outline;

    public IReadOnlyList<BlocksPiece> levelInfo => levelData.Pieces;

    public bool isWin { get; set; }

    /// <summary>The text that <see cref="GetDataLevel"/> loaded last.</summary>
    public LevelText? datas { get; private set; }

    public static BlocksGameData getInstance() => Instance.Value;

    /// <exception cref="LevelException">There is no such level.</exception>
    public LevelText GetDataLevel(int gameId, int difficultyId, int level) =>
        (datas = LevelSource.File(gameId, difficultyId, level)).Value;

    /// <summary>Reads the level that the game manager names.</summary>
    /// <exception cref="LevelException">The level cannot be played.</exception>
    public void resetData()
    {
        isWin = isOver = isLock = isfail = false;
        var text = new BlocksGameData().GetDataLevel(Game.currentGameId, Game.currentDifficulty, Game.currentLevel);
        levelData = BlocksLevelReader.Read(text);
        tipUsed = 0;
    }
}
