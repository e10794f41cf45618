using Tessaro.Core.Player;
using Tessaro.Platform.Storage;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Lines;

/// <summary>The state of the level that is being played. A cell's index is x + y * side; colour id 0 is no colour.</summary>
public sealed class DravelGameData
{
    public const string Folder = "dravels";

    private static readonly RunSlot<DravelGameData> Instance = new(() => new DravelGameData());

    public static int bsize => getInstance().levelData.Side;

    /// <summary>What <see cref="levelData"/> was read from.</summary>
    public LevelText LevelText { get; private set; } = new(Folder, "{}");

    public DravelLevel levelData { get; private set; } = new(Side: 6, []);

    /// <summary>The solution: entry i is the path of colour id i + 1.</summary>
    public IReadOnlyList<IReadOnlyList<Cell>> dotPoses => levelData.Paths;

    public int winLinkCount => dotPoses.Count;

    /// <summary>While set, the level is the editor's <see cref="testData"/>.</summary>
    public bool isTesting { get; set; }

    public DravelLevel? testData { get; set; }

    /// <summary>The hints bought on this level. That many colours, counted from the first, are laid out and locked.</summary>
    public int tipUsed { get; set; }

    public bool isWin { get; set; }

    /// <summary>While set, a retry is ignored.</summary>
    public bool isLock { get; set; }

    /// <summary>True while a stroke is in progress.</summary>
    public bool isHolding { get; set; }

    /// <summary>The colour of the stroke; 0 once it has joined its pair, and -1 before the first press.</summary>
    public int pickColor { get; set; } = -1;

    /// <summary>With <see cref="lastty"/>, the last cell that the stroke reached.</summary>
    public int lasttx { get; set; } = -1;

    public int lastty { get; set; } = -1;

    /// <summary>By cell: the colour whose path occupies it.</summary>
    public int[] ColorData { get; private set; } = [];

    /// <summary>By cell: the colour of its dot.</summary>
    public int[] DotColorData { get; private set; } = [];

    /// <summary>By colour: its cells in the order in which they were drawn. A hinted path leaves out its first dot.</summary>
    public List<List<int>> paths { get; } = [];

    /// <summary>By colour: 1 while its pair is joined.</summary>
    public int[] linkedLines { get; private set; } = [];

    /// <summary>The cells that the player has added to paths on this level.</summary>
    public int CountMove { get; set; }

    public DravelMainScript? dravelMain { get; set; }

    /// <summary>Like the next two, for the development tools only.</summary>
    public int TipRemain
    {
        get => Prefs.GetInt(PlayerPrefParams.TIP_REMAIN);
        set => Prefs.SetInt(PlayerPrefParams.TIP_REMAIN, value);
    }

    public int cLevel { get; set; }

    public List<List<int>>? levelStates { get; set; }

    public static DravelGameData getInstance() => Instance.Value;

    /// <summary>Reads the level that the game manager names, and starts with no path drawn.</summary>
    /// <exception cref="LevelException">The level cannot be played.</exception>
    public void init()
    {
        LevelText = isTesting && testData is not null
            ? new LevelText("of the editor", testData.ToJson())
            : LevelSource.Line(Folder, Game.currentDifficulty, Game.currentLevel);
        levelData = DravelLevel.Read(LevelText);
        DotColorData = levelData.DotColors();
        ClearPaths();
    }

    /// <summary>Frees every cell and unjoins every colour, hinted or not.</summary>
    public void ClearPaths()
    {
        ColorData = new int[levelData.CellCount];
        paths.Clear();
        paths.AddRange(Enumerable.Range(0, winLinkCount + 1).Select(_ => new List<int>()));
        linkedLines = new int[paths.Count + 1];
    }

    public void resetData()
    {
        isWin = false;
        isLock = false;
    }

    public bool IsLocked(int colorId) => colorId >= 1 && colorId <= tipUsed;
}
