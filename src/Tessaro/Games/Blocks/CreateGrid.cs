using Tessaro.Framework;
using Tessaro.Games.Borders;

namespace Tessaro.Games.Blocks;

/// <summary>
/// The board and its pieces. Places are in this object's own space, where a cell is one unit wide and is drawn centred on
/// its lattice point plus <see cref="centergrid"/>.
/// </summary>
public sealed partial class CreateGrid : Component, ISlotBoard
{
    /// <summary>The height of the board's middle.</summary>
    private const int CenterY = 2;

    private Point[] gridBoard = [];
    private SceneObject? gridContainer;

    /// <summary>The pieces, in the level's order.</summary>
    public IReadOnlyList<GamePiece> gridContainerItem { get; private set; } = [];

    /// <summary>Where cell (0, 0) is drawn.</summary>
    public Point centergrid { get; private set; }

    /// <summary>When the level was built, by <see cref="TimeUtils.Now"/>.</summary>
    public long playTime { get; private set; }

    /// <summary>The drops of this level, successful or not.</summary>
    public int countMove { get; set; }

    /// <summary>The board with its frame, and the tray, in the world.</summary>
    public Rect Bounds =>
        Rect.Enclosing(BoardArea.Min, BoardArea.Max, Tray.Area.Min, Tray.Area.Max).Transform(Object.LocalToWorld);

    private static BlocksGameData Data => BlocksGameData.getInstance();

    private static BlocksController Controller => BlocksController.Instance;

    private Rect BoardArea => AreaOf(Data.levelData.Cells.Select(cell => cell + centergrid)).Grow(Slot.Overhang);

    /// <summary>Builds the level that the game manager names, and starts to deal its pieces.</summary>
    /// <exception cref="LevelException">The level cannot be played.</exception>
    public void InitGrid()
    {
        playTime = TimeUtils.Now;
        countMove = 0;
        Data.resetData();
        screenRect = CameraTools.GetScreenRectBottomLeft(Controller.View.Camera);
        gridBoard = Data.gridInfo;
        gridBoardStatus = new int[RasterSize, RasterSize];

        gridContainer = BuildBoard();
        SetBorder();
        SetCenter(gridBoard, gridContainer);

        gridContainerItem = [.. Data.levelInfo.Select((shape, index) => GamePiece.PieceObj(Object, shape, index))];
        scalePiece = TrayScale(Data.levelInfo, isTablet);
        LayTray();
        StartRoutine(ReDrawPiece());
    }

    /// <summary>Removes the board and the pieces. A rebuild is the caller's: <paramref name="restart"/> changes nothing.</summary>
    public void clear(bool restart)
    {
        StopRoutines();
        IsDealing = false;
        spritesTemp.Clear();
        gridContainer?.DestroyNow();
        foreach (var piece in gridContainerItem)
        {
            piece.Object.DestroyNow();
        }

        gridContainerItem = [];
    }

    /// <summary>Builds the first level once the scene's first frame is over.</summary>
    public IEnumerator<Wait> CoInit(Action initGrid)
    {
        yield return Wait.EndOfFrame;
        initGrid();
    }

    /// <summary>Moves <paramref name="grid"/> by whole units, to bring the outline's middle near x = 0.</summary>
    public void SetCenter(Point[] data, SceneObject grid)
    {
        var size = MaxXYCenter(data);
        centergrid = new Point(-(size.x / 2), CenterY - (size.y / 2));
        grid.LocalPosition += centergrid.ToVector().WithZ();
    }
}
