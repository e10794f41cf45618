using Tessaro.Games.Shikaku.Clues;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Shikaku;

/// <summary>The state of the level that is being played. Grids are indexed [x, y], with y growing upward.</summary>
public sealed class GameData
{
    private static readonly RunSlot<GameData> Instance = new(() => new GameData());

    /// <summary>By region number. Entry 0 is an empty cell's.</summary>
    public static IReadOnlyList<Color> colors { get; } =
    [
        Color.Clear,
        Color.FromBytes(164, 230, 89),
        Color.FromBytes(247, 129, 97),
        Color.FromBytes(116, 247, 248),
        Color.FromBytes(237, 203, 46),
        Color.FromBytes(235, 0, 255) with { G = 0.50397f },
        Color.FromBytes(91, 159, 237),
        Color.FromBytes(96, 201, 63),
        Color.FromBytes(235, 102, 102),
        Color.FromBytes(129, 133, 236),
        Color.FromBytes(246, 160, 59),
        Color.FromBytes(233, 108, 167),
        Color.FromBytes(47, 198, 225),
        Color.FromBytes(179, 133, 241),
    ];

    /// <summary>What <see cref="levelData"/> was read from.</summary>
    public LevelText LevelText { get; private set; } = new("", "{}");

    public ShikakuLevel levelData { get; private set; } = new(10, 10, []);

    public IReadOnlyList<ShikakuRegion> levelInfo => levelData.Regions;

    public int gridSizeX => levelData.Width;

    public int gridSizeY => levelData.Height;

    /// <summary>Values of <see cref="CellState"/>.</summary>
    public int[,] gridStates { get; private set; } = new int[0, 0];

    public Clue?[,] gridInfo { get; private set; } = new Clue?[0, 0];

    /// <summary>How many regions, counted from the first, hints have revealed.</summary>
    public int tipUsed { get; set; }

    /// <summary>By region number: whether a hint has revealed it.</summary>
    public bool[] colorFilled { get; private set; } = [];

    /// <summary>The regions that the last check found satisfied.</summary>
    public int nCorrect { get; set; }

    public bool isWin { get; set; }

    public long PlayTime { get; set; }

    public int CountMove { get; set; }

    public IEnumerable<Cell> Cells => Cell.Grid(gridSizeX, gridSizeY);

    public static GameData getInstance() => Instance.Value;

    public static LevelText GetDataLevel(int gameId, int difficultyId, int level) =>
        LevelSource.File(gameId, difficultyId, level);

    /// <summary>Reads the level that the game manager names, and starts with an empty board.</summary>
    /// <exception cref="LevelException">The level cannot be played.</exception>
    public void resetData()
    {
        isWin = false;
        LevelText = GetDataLevel(Game.currentGameId, Game.currentDifficulty, Game.currentLevel);
        levelData = ShikakuLevelReader.Read(LevelText);
        gridStates = new int[gridSizeX, gridSizeY];
        gridInfo = new Clue?[gridSizeX, gridSizeY];
        colorFilled = new bool[colors.Count];
        tipUsed = 0;
    }
}
