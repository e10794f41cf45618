using Tessaro.Platform.Rendering.Meshes;

namespace Tessaro.Games.Tangram;

/// <summary>Owns the level's pieces: lays them out in the tray, tests for the win and clears them away.</summary>
public sealed class Tangram(MeshShader shaderMat) : Component
{
    private const float ClearSeconds = 0.1f;

    private readonly List<TouchPoly> pieces = [];

    /// <summary>The pieces that a clear has still to remove.</summary>
    private int n;

    /// <summary>In piece order. Pieces that are being cleared away are no longer among them.</summary>
    public IReadOnlyList<TouchPoly> polygons => pieces;

    public MeshShader ShaderMat => shaderMat;

    private static GameDataTangram Data => GameDataTangram.instance;

    private static TangramController Controller => TangramController.Instance;

    private static Vector2 BoardCorner => Controller.ChessBoard.Object.WorldRect.Min;

    /// <summary>The cell whose lower left corner is nearest to a point of the world. It may be off the board.</summary>
    public Vector2 CellNear(Vector2 point) => Vector2.Round((point - BoardCorner) * Data.GridSize / Data.cheesBoardSize);

    /// <summary>A cell's lower left corner, in the world.</summary>
    public Vector2 CornerOf(Vector2 cell) => BoardCorner + (cell * Data.cheesBoardSize / Data.GridSize);

    /// <summary>Starts afresh with the level that the game manager names.</summary>
    /// <exception cref="LevelException">The level cannot be played.</exception>
    public void initSingleMode()
    {
        Data.resetData();
        Data.init();
    }

    /// <summary>Measures the board and the tray as they now lie, and fills the tray with the level's pieces.</summary>
    public void initGame()
    {
        var board = Controller.ChessBoard.Object;
        Data.frameWidth = board.Size.X;
        Data.frameHeight = board.Size.Y;
        Data.cheesBoardSize = board.WorldRect.Size;

        var slots = new TrayGrid(Data.tangramPoints.Count);
        var area = Controller.SlotArea;
        GameDataTangram.shrink = slots.ShrinkFor(area.Width);
        for (var id = 0; id < slots.Count; id++)
        {
            var piece = Controller.CrispTemplate(Controller.TContainer);
            piece.Init(id, slots.CenterOf(id, area));
            piece.Wear(Controller.ShadersGame[id], ShaderMat);
            pieces.Add(piece);
            Data.currentStartPoses.Add(GameDataTangram.InTray);
        }

        foreach (var piece in pieces)
        {
            var others = pieces.Where(other => other != piece).Select(other => other.TrayBounds);
            piece.SetPickArea(PickArea.Around(piece.TrayBounds, others, Controller.PContainerImage.Object.WorldRect));
        }
    }

    /// <summary>Only the recorded solution wins: two pieces of one shape cannot change places.</summary>
    public void checkWin()
    {
        if (pieces.TrueForAll(piece => Data.IsOnItsCell(piece.myId)))
        {
            pieces.ForEach(piece => piece.Fix());
            Data.isWin = true;
            Controller.gameWin();
        }
    }

    /// <summary>Sends every piece but those listed back to the tray.</summary>
    public void Reset(IEnumerable<int> id)
    {
        foreach (var piece in pieces.ExceptBy(id, piece => piece.myId))
        {
            piece.ResetPosition();
        }
    }

    /// <summary>Shrinks the pieces away. They are out of play at once, so the next level need not wait for them.</summary>
    /// <param name="restart">Builds the level that the game manager names when they have gone.</param>
    public void clear(bool restart)
    {
        foreach (var piece in TakeOutOfPlay())
        {
            n++;
            piece.Object.ScaleTo(0, ClearSeconds).InRealTime().Protected().OnComplete(() =>
            {
                piece.Object.Destroy();
                n--;
            });
        }

        Data.isLock = true;
        After(Wait.Until(() => n == 0), () => EndClear(restart));
    }

    /// <summary>Removes the pieces with no animation.</summary>
    public void onlyClear() => Array.ForEach(TakeOutOfPlay(), piece => piece.Object.Destroy());

    private static void EndClear(bool restart)
    {
        Data.isLock = false;
        if (restart)
        {
            Controller.init();
        }
    }

    private TouchPoly[] TakeOutOfPlay()
    {
        StopRoutines();
        TouchPoly[] taken = [.. pieces];
        pieces.ForEach(piece => piece.Fix());
        pieces.Clear();
        Data.resetData();
        return taken;
    }
}
