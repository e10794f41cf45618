using System.Text.Json;
using Tessaro.Games.Tangram.Geometry;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Tangram;

/// <summary>The state of the level that is being played. Lists are in piece order, and cells count from the lower left.</summary>
public sealed class GameDataTangram
{
    private const string Folder = "Tangram";

    private static readonly RunSlot<GameDataTangram> Instance = new(() => new GameDataTangram());
    private static readonly RunSlot<float> Shrink = new(() => 0.15f);

    private LevelText text = new(Folder, "{}");

    public static GameDataTangram instance => Instance.Value;

    /// <summary>The scale of a piece in the tray.</summary>
    public static float shrink
    {
        get => Shrink.Value;
        set => Shrink.Value = value;
    }

    /// <summary>The cell of a piece that is not on the board.</summary>
    public static Vector2 InTray => new(-1);

    public TangramLevel Level { get; private set; } = new(10, 10, []);

    public JsonElement levelData => text.ParseTree();

    public int gridSizeX => Level.Width;

    public int gridSizeY => Level.Height;

    public Vector2 GridSize => new(gridSizeX, gridSizeY);

    /// <summary>The closed outline of each piece.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> tangramPoints { get; private set; } = [];

    /// <summary>The solution cell of each piece.</summary>
    public IReadOnlyList<Vector2> tangramPositions { get; private set; } = [];

    /// <summary>The cell that each piece was last put on, or <see cref="InTray"/>.</summary>
    public List<Vector2> currentStartPoses { get; private set; } = [];

    /// <summary>The board's size in the world.</summary>
    public Vector2 cheesBoardSize { get; set; }

    /// <summary>The board's width in its own units, which are also those of the pieces.</summary>
    public float frameWidth { get; set; }

    public float frameHeight { get; set; }

    /// <summary>A cell's size in the board's own units.</summary>
    public Vector2 CellSize => new Vector2(frameWidth, frameHeight) / GridSize;

    /// <summary>How often the pieces' texture repeats across the board.</summary>
    public int uvZoom => 3;

    public int tipUsed { get; set; }

    public bool isWin { get; set; }

    /// <summary>True while the pieces are being cleared away.</summary>
    public bool isLock { get; set; }

    /// <summary>While set, the pieces ignore the pointer.</summary>
    public bool isUILock { get; set; }

    /// <summary>True while a hint moves pieces, which it does in silence.</summary>
    public bool isHint { get; set; }

    public static GameDataTangram getInstance() => instance;

    public void resetData()
    {
        isWin = false;
        isLock = false;
        isUILock = false;
        currentStartPoses = [];
        tipUsed = 0;
    }

    /// <summary>Reads the level that the game manager names.</summary>
    /// <exception cref="LevelException">The level cannot be played.</exception>
    public void init()
    {
        text = LevelSource.Line(Folder, Game.currentDifficulty, Game.currentLevel);
        Level = TangramLevelReader.Read(text);
        tangramPoints = [.. Level.Pieces.Select(piece => piece.Outline)];
        tangramPositions = [.. Level.Pieces.Select(piece => piece.Solution)];
    }

    public bool IsOnItsCell(int id) => PositionAlgorithmHelper.IsNear(currentStartPoses[id], tangramPositions[id]);

    /// <inheritdoc cref="LenientJson.NestedLevel"/>
    public string getLevel(int no) => levelData.NestedLevel(no);
}
