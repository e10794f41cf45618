using Tessaro.Core;
using Tessaro.Framework;
using Tessaro.Games.RollBall.Art;
using Tessaro.Platform.Physics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.RollBall;

/// <summary>The rules of roll-the-ball. It holds the level that is being played: its board, its hint and its ball.</summary>
[Singleton(nameof(RollTheBallGameManager))]
public sealed partial class RollTheBallGameManager : Singleton<RollTheBallGameManager>
{
    private const int boardGridWidth = RollBallLevel.Side;
    private const int boardGridHeight = RollBallLevel.Side;

    /// <summary>The layer of the cells' colliders. Tiles and their parts lie on layer 0.</summary>
    private const int BoardBox = 8;

    private const float CellColliderGap = 0.1f;
    private const float FallbackCameraSize = 7.2f;

    private static readonly RunSlot<int> Pack = new(() => 1);

    private readonly List<SceneObject> listObject = [];
    private SceneObject? board;
    private Vector2 vtTileSize;

    /// <summary>The difficulty of the level built last, counted from 1 as the level packs are.</summary>
    public static int currentPack { get => Pack.Value; private set => Pack.Value = value; }

    public Tile startTileScript { get; private set; } = null!;

    public Tile goalTileScipt { get; private set; } = null!;

    /// <summary>The world x of the grid's top left corner.</summary>
    public float boardInitX { get; private set; }

    /// <summary>The world y of the grid's top left corner.</summary>
    public float boardInitY { get; private set; }

    public RollBallLevel Level { get; private set; } = null!;

    public Hint HintTip { get; private set; } = null!;

    public Ball ballScript { get; private set; } = null!;

    public Tiles tilesScript { get; private set; } = null!;

    public IReadOnlyList<SceneObject> ListObject => listObject;

    /// <summary>When the level was built, by <see cref="TimeUtils.Now"/>.</summary>
    public long PlayTime { get; private set; }

    public int CountMove { get; private set; }

    public bool isVictory { get; private set; }

    /// <summary>True from the tiles' entrance until the ball starts to roll.</summary>
    public bool TakesMoves => board.Exists() && tilesScript.HasAppeared && !ballScript.move;

    private Vector2 BoardInit => new(boardInitX, boardInitY);

    /// <summary>Builds the level that the game manager names, in place of the last.</summary>
    /// <exception cref="LevelException">The level cannot be played.</exception>
    public void LoadLevel()
    {
        Clear();
        PlayTime = TimeUtils.Now;
        CountMove = 0;
        isVictory = false;
        currentPack = Game.currentDifficulty + 1;
        Level = LevelLoader.Read((EnumDifficulty)Game.currentDifficulty, Game.currentLevel);

        board = Board.Build(Object, Level);
        HintTip = Hint.Build(Object, Level.Path);
        boardDefault.Active = true;
        ChangeBackground();

        var grid = board.FindAllBelow<Board>().First();
        (boardInitX, boardInitY) = (grid.Object.Position.X, grid.Object.Position.Y);
        vtTileSize = grid.CellSize;
        SpawnBoardCollider(board);

        tilesScript = board.FindAllBelow<Tiles>().First();
        startTileScript = tilesScript.tileList.Last(tile => tile.isStartTile);
        goalTileScipt = tilesScript.tileList.Last(tile => tile.isGoalTile);

        // Until it rolls, the ball rides on the start tile: it pops in with it, and goes along if that can slide.
        ballScript = Ball.Build(startTileScript.Object);
        listObject.AddRange(board, HintTip.Object, ballScript.Object);
        Contacts.Update();
    }

    public void RestartLevelW() => LoadLevel();

    public void Clear()
    {
        listObject.ForEach(item => item.DestroyNow());
        listObject.Clear();
        boardState = BoardState.NO_MOVE;
        targetTile = null;
        boardDefault.Active = false;
    }

    public void ChangeBackground() => boardSprite.Sprite = Skin.boardRolTheBall;

    public void HideBg()
    {
        board?.DestroyNow();
        boardDefault.DestroyNow();
    }

    /// <summary>Makes the view as wide as <see cref="boxSizeCamera"/>.</summary>
    public void SetCameraSize()
    {
        boxSizeCamera.Enabled = true;
        var size = GetScreenSize() * Screen.Height / Screen.Width;
        MainCamera.OrthographicSize = view.LevelSize = size > Camera.DefaultSize ? size : FallbackCameraSize;
        boxSizeCamera.Enabled = false;
    }

    protected override void OnStart()
    {
        SetCameraSize();
        SoundManager.instance?.PlaySound(SoundManager.instance.music);
    }

    private float GetScreenSize() => boxSizeCamera.Bounds.Width / 2;

    private void SpawnBoardCollider(SceneObject parent)
    {
        foreach (var (column, row) in Cell.Grid(boardGridWidth, boardGridHeight))
        {
            var cell = parent.Child("boardRect");
            cell.Tag = Tags.BoardCollider;
            cell.Layer = BoardBox;
            cell.Position = CenterOf(new Cell(column, -1 - row));
            cell.Add(new BoxCollider { Size = vtTileSize - new Vector2(CellColliderGap), IsTrigger = true });
        }
    }

    /// <summary>Counted from the grid's top left corner, with y up: the rows are -1 to -4.</summary>
    private Cell CellOf(Component item)
    {
        var place = (item.Object.Position.AsVector2() - BoardInit) / vtTileSize;
        return new Cell((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
    }

    private Vector3 CenterOf(Cell cell) => (BoardInit + (new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * vtTileSize)).WithZ();
}
