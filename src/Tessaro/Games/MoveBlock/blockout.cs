using Tessaro.Framework;
using Tessaro.Platform.Physics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.MoveBlock;

/// <summary>The board. It turns a level into blocks around its own position, and opens them to the pointer.</summary>
public sealed class @blockout : Component
{
    /// <summary>The folder of the level texts.</summary>
    public const string BlockOut = "blockout";

    /// <summary>The widest board with the clear space around it, in world units.</summary>
    private const float Span = 5.6f;

    private const float MarkerGap = 0.02f;

    private readonly List<BlockOnMouseDrag> blockList = [];
    private BoardTray tray = null!;

    /// <summary>Spans the board, only to measure it.</summary>
    public BoxCollider Box2D { get; private set; } = null!;

    /// <summary>Holds the blocks and the exit marker.</summary>
    public SceneObject? GridContainer { get; private set; }

    public LevelEntity levelData { get; private set; } = null!;

    /// <summary>Half the board's size in the world, as its last build stored it.</summary>
    public Vector3 startPos { get; private set; }

    public bool IsBuilt => GridContainer.Exists();

    /// <summary>The first block that a hint can take away: not the target, and not one that is already going.</summary>
    public BlockOnMouseDrag? NextObstacle => blockList.Find(block => block is { type: not BlockType.Target, isScale: false });

    private static MoveBlockGameData Data => MoveBlockGameData.getInstance();

    public static blockout Build(SceneObject parent, Vector2 center) => parent.Build<blockout>("Board", (root, board) =>
    {
        root.At(center.X, center.Y);
        board.Box2D = root.Add(new BoxCollider { Size = new Vector2(Span), Enabled = false });
        board.tray = BoardTray.Build(root);
    });

    /// <summary>Builds the level that the game manager names.</summary>
    /// <exception cref="LevelException">The level cannot be played.</exception>
    public void init() =>
        init(LevelSource.Line(BlockOut, Game.currentDifficulty, Game.currentLevel));

    /// <summary>Reads a level now, and builds it at the end of the frame.</summary>
    /// <exception cref="LevelException">The level cannot be played.</exception>
    public void init(LevelText text)
    {
        levelData = getPuzzle(text);
        StartRoutine(InitData());
    }

    /// <summary>Removes the blocks with all that they were about to do. The tray stays.</summary>
    public void clear(bool restart)
    {
        StopRoutines();
        GridContainer?.DestroyNow();
        blockList.Clear();
        if (restart)
        {
            init();
        }
    }

    public void HideTray() => tray.Hide();

    public void DismissTray() => tray.Vanish();

    /// <summary>Keeps half the board's size, and gives the way from the board's centre to its lower left corner.</summary>
    public Vector3 SetStartPos(float x, float y, float z)
    {
        startPos = new Vector3(x, y, z);
        return -startPos;
    }

    /// <summary>Half the board's width in the world. <see cref="Box2D"/> must be enabled.</summary>
    public float GetSizeScreen() => Box2D.Bounds.Width / 2;

    private LevelEntity getPuzzle(LevelText text)
    {
        var level = LevelEntity.Read(text);
        Data.Layout = new BoardLayout(level.Width, level.Height, Object.Position.AsVector2());
        SetStartPos(Data.tileWidth * level.Width / 2, Data.tileWidth * level.Height / 2, 0);
        Data.exitPos = level.Exit;
        return level;
    }

    private IEnumerator<Wait> InitData()
    {
        yield return Wait.EndOfFrame;
        GridContainer = Object.Child("gridContainer");
        BlockOutData.getInstance().resetBlocks();
        Data.isLock = true;
        tray.Show(Data.Layout, levelData.Exit);
        foreach (var piece in levelData.pieces)
        {
            AddBlock(BlockOnMouseDrag.Build(GridContainer, piece));
        }

        BuildExitMarker(GridContainer);

        yield return WaitUtils.Wait0p35Sec;
        Data.isLock = false;
        Data.PlayTime = TimeUtils.Now;
        Data.CountMove = 0;
    }

    private void AddBlock(BlockOnMouseDrag block)
    {
        blockList.Add(block);
        block.PopIn();
    }

    private void BuildExitMarker(SceneObject container)
    {
        var marker = container.Child("exitArea").Scaled(Data.tileWidth);
        var offset = new Vector2(MarkerGap, MoveBlockArt.MarkerRise * Data.tileWidth);
        marker.Position = (Data.Layout.CornerOf(Data.exitPos) + offset).WithZ();
        marker.Add(new SpriteRenderer { Sprite = MoveBlockArt.ExitMarker, SortingOrder = BoardOrder.Marker });
    }
}
